namespace Orlwyn.Platform.Ui;

/// <summary>
/// A sheet of interface over the whole window, measured in units: at least 1280 x 720 of them, with more on the axis
/// on which the window has room to spare. A canvas inside another keeps its place but is drawn in its own order.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DesignSize = new(Screen.UsualWidth, Screen.UsualHeight);

    /// <summary>Window pixels to a unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    /// <summary>The window's size in units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>Higher orders lie on top; among equals, the one shown last does.</summary>
    public int Order { get; set; }

    internal static List<Canvas> Live { get; } = [];

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
