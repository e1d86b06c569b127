namespace Orlwyn.Game.Core.People.Looks;

/// <summary>A colour by hue (a share of the circle), saturation and brightness.</summary>
public readonly record struct HsbColor(float Hue, float Saturation, float Brightness)
{
    /// <summary>With an alpha of 0, which cloth ignores.</summary>
    public Color ToColor() => new(Channel(5), Channel(3), Channel(1), 0);

    private float Channel(int sixthsAhead)
    {
        var sixths = Scalar.Repeat(Hue * 6 + sixthsAhead, 6);
        return Scalar.Clamp01(Brightness * (1 - Saturation * Scalar.Clamp01(MathF.Min(sixths, 4 - sixths))));
    }
}
