namespace Orlwyn.Platform.Graphics;

/// <summary>
/// Marks its object's mesh as the outside of a convex body. From an eye within <see cref="Inside"/>, which lies in
/// that body, none of it can be seen, so it is not drawn: a fuselage's skin, seen from its cabin.
/// </summary>
public sealed class OuterSkin : Component
{
    /// <summary>Local.</summary>
    public Bounds Inside { get; set; }

    internal static Roster<OuterSkin> Live { get; } = new();

    internal bool Encloses(Vector3 worldEye) => Inside.Contains(SceneObject.ToLocalPoint(worldEye));

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
