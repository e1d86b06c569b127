namespace Orlwyn.Content.Screens.Kit;

/// <summary>The colour of writing on a surface. Labels and icons take it from the nearest one around them.</summary>
public sealed class Ink : Component
{
    public Color Color { get; set; }

    /// <summary>Over the 3D view, where there is no surface, it is white.</summary>
    public static Color On(SceneObject element) => element.GetInAncestors<Ink>()?.Color ?? Color.White;

    public static Ink Against(Color surface)
    {
        var brightness = 0.3f * surface.R + 0.6f * surface.G + 0.1f * surface.B;
        return new Ink { Color = brightness > 0.6f ? Palette.DeepBlue : Color.White };
    }
}
