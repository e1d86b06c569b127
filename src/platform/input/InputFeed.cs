namespace Orlwyn.Platform.Inputs;

/// <summary>
/// Where a window, a test or the pilot puts what the player does. <see cref="Input"/> shows it from the next frame.
/// Positions are window pixels, y up.
/// </summary>
public static class InputFeed
{
    internal static Queue<InputEvent> Events { get; } = new();

    /// <summary>Pressing a key that is held already counts as a repeat.</summary>
    public static void Press(Key key) => Events.Enqueue(new KeyChanged(key, true));

    public static void Release(Key key) => Events.Enqueue(new KeyChanged(key, false));

    public static void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public static void MovePointer(Vector2 position) => Events.Enqueue(new PointerMoved(position));

    public static void Scroll(float notches) => Events.Enqueue(new Scrolled(notches));

    public static void Type(string text) => Events.Enqueue(new Typed(text));

    /// <summary>Holds an axis at a value from -1 to 1, as a stick in the hand does.</summary>
    public static void HoldAxis(string axis, float value) => Events.Enqueue(new AxisHeld(axis, value));
}

internal abstract record InputEvent;

internal sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

internal sealed record PointerMoved(Vector2 Position) : InputEvent;

internal sealed record Scrolled(float Notches) : InputEvent;

internal sealed record Typed(string Text) : InputEvent;

internal sealed record AxisHeld(string Axis, float Value) : InputEvent;
