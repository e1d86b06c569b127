namespace Orlwyn.Platform.Graphics;

/// <summary>
/// A lamp or a flame that shines all round and casts no shadow. Only the few that matter most are drawn.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Where its light has faded to nothing, in metres.</summary>
    public float Range { get; set; } = 5;

    internal static Roster<Light> Live { get; } = new();

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
