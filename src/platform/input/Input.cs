namespace Orlwyn.Platform.Inputs;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    private static readonly HashSet<Key> held = [];
    private static readonly HashSet<Key> changed = [];
    private static readonly HashSet<Key> repeated = [];

    /// <summary>In window pixels, y up.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerMovement { get; private set; }

    /// <summary>Wheel notches, positive away from the player.</summary>
    public static float Scroll { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>The finger, from the frame in which it lands to the frame in which it lifts.</summary>
    public static Touch? Touch =>
        WasPressed(Key.Pointer) ? TouchIn(TouchPhase.Began)
        : WasReleased(Key.Pointer) ? TouchIn(TouchPhase.Ended)
        : !IsHeld(Key.Pointer) ? null
        : TouchIn(PointerMovement == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool WasPressed(Key key) => changed.Contains(key) && IsHeld(key);

    public static bool WasReleased(Key key) => changed.Contains(key) && !IsHeld(key);

    /// <summary>Pressed, or repeated by being held: what an editing key answers to.</summary>
    public static bool WasStruck(Key key) => WasPressed(key) || repeated.Contains(key);

    internal static void BeginFrame()
    {
        changed.Clear();
        repeated.Clear();
        (PointerMovement, Scroll, TypedText) = (Vector2.Zero, 0, "");
        while (InputFeed.Events.TryPeek(out var next) && TryApply(next))
            InputFeed.Events.Dequeue();
    }

    internal static void Reset()
    {
        InputFeed.Events.Clear();
        held.Clear();
        Axes.Reset();
        PointerPosition = Vector2.Zero;
        BeginFrame();
    }

    // What would undo or reorder something that this frame has not seen yet waits for the next, so that a click
    // shorter than a frame is neither lost nor moved.
    private static bool TryApply(InputEvent next)
    {
        switch (next)
        {
            // A held key repeats faster than slow frames come. Were those kept, all else would queue up behind them.
            case KeyChanged(var key, true) when WasStruck(key):
                break;
            case KeyChanged(var key, _) when changed.Contains(key) || repeated.Contains(key) || TypedText != "":
            case PointerMoved when changed.Contains(Key.Pointer):
            case Typed when changed.Count + repeated.Count > 0:
                return false;
            case KeyChanged(var key, true):
                (held.Add(key) ? changed : repeated).Add(key);
                break;
            case KeyChanged(var key, false) when held.Remove(key):
                changed.Add(key);
                break;
            case PointerMoved(var position):
                PointerMovement += position - PointerPosition;
                PointerPosition = position;
                break;
            case Scrolled(var notches):
                Scroll += notches;
                break;
            case Typed(var text):
                TypedText += text;
                break;
            case AxisHeld(var axis, var value):
                Axes.Hold(axis, value);
                break;
        }
        return true;
    }

    private static Touch TouchIn(TouchPhase phase) =>
        new(phase, PointerPosition, phase == TouchPhase.Began ? Vector2.Zero : PointerMovement);
}
