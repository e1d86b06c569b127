namespace Orlwyn.Platform.Graphics;

/// <summary>
/// Marks its object's mesh as the outside of a convex body. From an eye within <see cref="Inside"/>, which lies in
/// that body, none of it can be seen, so it is not drawn: a fuselage's skin, seen from its cabin.
/// </summary>
public sealed class OuterSkin : Component
{
    private const float PlaceTolerance = 1e-3f;

    private Matrix4x4 placeInWhole;

    /// <summary>Local boxes that lie wholly within it. An eye in any of them sees nothing of its outside.</summary>
    public Bounds[] Inside { get; set; } = [];

    /// <summary>The body that it is a piece of, if any.</summary>
    internal SceneObject? Whole { get; private set; }

    internal static Roster<OuterSkin> Live { get; } = new();

    /// <summary>Whether it still stands where it stood in its whole when it was made a piece of it.</summary>
    internal bool IsInPlace => Whole is not null && IsNear(PlaceInWhole(), placeInWhole);

    /// <summary>
    /// Makes it a piece of a convex body, such as a fuselage cut where it may break, in the place where it now stands.
    /// While every piece stands so, an eye within any of them can see none of their skins, not even out of a window.
    /// </summary>
    public void BelongTo(SceneObject whole)
    {
        Whole = whole;
        placeInWhole = PlaceInWhole();
    }

    internal bool Encloses(Vector3 worldEye)
    {
        var eye = SceneObject.ToLocalPoint(worldEye);
        return Array.Exists(Inside, box => box.Contains(eye));
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private Matrix4x4 PlaceInWhole() =>
        Matrix4x4.Invert(Whole!.WorldMatrix, out var fromWhole) ? SceneObject.WorldMatrix * fromWhole : default;

    private static bool IsNear(Matrix4x4 a, Matrix4x4 b)
    {
        var difference = a - b;
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                if (MathF.Abs(difference[row, column]) > PlaceTolerance)
                    return false;
            }
        }
        return true;
    }
}
