namespace Orlwyn.Content.People.Shapes;

/// <summary>A level cut through a body: half its width, and how far it reaches to the front and to the back.</summary>
internal readonly record struct Girth(float Y, float Width, float Front, float Back);

/// <summary>A smooth outline through cuts that are listed from the bottom up.</summary>
internal sealed class Profile(params Girth[] cuts)
{
    public Girth At(float y)
    {
        var i = 0;
        while (i < cuts.Length - 2 && y > cuts[i + 1].Y)
            i++;
        var (span, t) = (cuts[i + 1].Y - cuts[i].Y, Scalar.Progress(cuts[i].Y, cuts[i + 1].Y, y));
        var size = Vector3.Lerp(Size(i), Size(i + 1), t * t * (3 - 2 * t))
            + (Slope(i) * (1 - t) - Slope(i + 1) * t) * t * (1 - t) * span;
        return new Girth(y, size.X, size.Y, size.Z);
    }

    private Vector3 Size(int i) => new(cuts[i].Width, cuts[i].Front, cuts[i].Back);

    private Vector3 Slope(int i)
    {
        var (below, above) = (Math.Max(i - 1, 0), Math.Min(i + 1, cuts.Length - 1));
        return (Size(above) - Size(below)) / (cuts[above].Y - cuts[below].Y);
    }
}
