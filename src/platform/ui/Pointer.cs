/*
 * Looks up the topmost graphic under the pointer once per dispatch and derives from it the hovered
 * object and the receivers of press and wheel. A press stores its object, the nearest drag
 * listener at or above it and the position, and later dispatches work from these until the release
 * clears the two objects. Hovered has to be set first, because Press copies it and Release
 * compares with it.
 */
namespace Orlwyn.Platform.Ui;

/// <summary>Turns the frame's pointer input into notices for the elements under it.</summary>
internal static class Pointer
{
    private const float UnitsBeforeDrag = 8;

    private static SceneObject? dragged;
    private static Vector2 pressedAt;

    public static SceneObject? Hovered { get; private set; }

    public static SceneObject? Pressed { get; private set; }

    public static void Dispatch()
    {
        var position = Input.PointerPosition;
        var hit = Interface.HitAt(position);
        Hovered = Nearest<IPointerListener>(hit);

        if (Input.WasPressed(Key.Pointer))
            Press(position);
        else if (Input.PointerMovement != Vector2.Zero)
            Drag(position);
        if (Input.WasReleased(Key.Pointer))
            Release(position);
        if (Input.Scroll != 0)
            Nearest<IWheelListener>(hit)?.Notify(Input.Scroll, static (IWheelListener it, float by) => it.OnWheel(by));
    }

    public static void Reset() => Hovered = Pressed = dragged = null;

    /// <summary>The first object from this one upwards that has a live listener of a kind.</summary>
    public static SceneObject? Nearest<TListener>(SceneObject? member) where TListener : class
    {
        // The empty callback makes Notify a mere test for a listener; past the root the walk ends
        // in null.
        while (member is not null && !member.Notify(0, static (TListener _, int _) => { }))
            member = member.Parent;
        return member;
    }

    private static void Press(Vector2 position)
    {
        (Pressed, dragged, pressedAt) = (Hovered, Nearest<IDragListener>(Hovered), position);
        Interface.Selected = Pressed?.Get<Control>() is { IsUsable: true } control ? control : null;
        Pressed?.Notify(position, static (IPointerListener it, Vector2 at) => it.OnPointerDown(at));
    }

    private static void Drag(Vector2 position)
    {
        if (dragged is null)
            return;
        if (dragged != Pressed)
        {
            // At a canvas scale of 1.5 the threshold is 12 pixels. A drag listener that was itself
            // pressed skips it.
            if (Vector2.Distance(position, pressedAt) < UnitsBeforeDrag * Canvas.Scale)
                return;
            // Must run before Pressed changes, so that the object pressed first hears the end of
            // its press. It then gets no click on release.
            EndPress(position);
            Pressed = dragged;
        }
        dragged.Notify(position, static (IDragListener it, Vector2 at) => it.OnDrag(at, Input.PointerMovement));
    }

    private static void Release(Vector2 position)
    {
        EndPress(position);
        if (Pressed == Hovered)
            Pressed?.Notify(0, static (IPointerListener it, int _) => it.OnClick());
        Pressed = dragged = null;
    }

    private static void EndPress(Vector2 position) =>
        Pressed?.Notify(position, static (IPointerListener it, Vector2 at) => it.OnPointerUp(at));
}
