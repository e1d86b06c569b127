namespace Orlwyn.Platform.Inputs;

/// <summary>
/// Named axes. On-screen sticks, keys and a held device all feed them, and the sum is kept within -1 to 1.
/// </summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string LookHorizontal = "HorizontalR";
    public const string LookVertical = "VerticalR";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    private const float MouseUnitsPerPixel = 0.002f;

    private static readonly Dictionary<string, float> onScreen = [];
    private static readonly Dictionary<string, float> inHand = [];

    public static float Get(string axis) => axis switch
    {
        MouseX => Input.PointerMovement.X * MouseUnitsPerPixel,
        MouseY => Input.PointerMovement.Y * MouseUnitsPerPixel,
        _ => Math.Clamp(onScreen.GetValueOrDefault(axis) + inHand.GetValueOrDefault(axis) + FromKeys(axis), -1, 1),
    };

    /// <summary>Sets what an on-screen control adds to an axis. A control that goes away sets it back to 0.</summary>
    public static void SetVirtual(string axis, float value) => onScreen[axis] = value;

    internal static void Hold(string axis, float value) => inHand[axis] = value;

    internal static void Reset()
    {
        onScreen.Clear();
        inHand.Clear();
    }

    // One mouse cannot hold two sticks.
    private static float FromKeys(string axis) => axis switch
    {
        Horizontal => Balance(Key.A, Key.D),
        Vertical => Balance(Key.S, Key.W),
        LookHorizontal => Balance(Key.Left, Key.Right),
        LookVertical => Balance(Key.Down, Key.Up),
        _ => 0,
    };

    private static float Balance(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
}
