namespace Orlwyn.Game.Player.Controls.Widgets;

/// <summary>
/// Turns the view by as much as the pointer is dragged over its element. The look axes have a top speed, so what a
/// quick hand asks for beyond it is owed, and paid in the frames that follow.
/// </summary>
public sealed class LookArea : Component, IDragListener
{
    /// <summary>At the usual sensitivity.</summary>
    public const float DegreesPerUnit = 0.12f;

    // The view must not run on for long by itself, least of all once the hand has let go.
    private const float MostSecondsOwed = 1.2f;
    private const float MostSecondsOwedAtRelease = 0.45f;

    /// <summary>Seconds of full deflection on each axis.</summary>
    private Vector2 owed;

    public void OnPointerDown(Vector2 position) => owed = Vector2.Zero;

    public void OnDrag(Vector2 position, Vector2 movement)
    {
        var asked = movement / Canvas.Scale * DegreesPerUnit / UserControls.UsualLookSpeed;

        // A hand that turns back wants the view to turn back now.
        var turnsBack = Vector2.Dot(asked, owed) < -0.5f * asked.Length() * owed.Length();
        owed = Within(turnsBack ? asked : owed + asked, MostSecondsOwed);
    }

    public void OnPointerUp(Vector2 position) => owed = Within(owed, MostSecondsOwedAtRelease);

    protected override void Step()
    {
        var paid = Within(owed, Time.Delta);
        owed -= paid;
        Feed(paid == Vector2.Zero ? paid : paid / Time.Delta);
    }

    protected override void OnDisable() => Feed(owed = Vector2.Zero);

    /// <summary>Shortens a turn until neither axis is beyond a limit, keeping its direction.</summary>
    private static Vector2 Within(Vector2 turn, float limit)
    {
        var larger = MathF.Max(MathF.Abs(turn.X), MathF.Abs(turn.Y));
        return larger > limit ? turn * (limit / larger) : turn;
    }

    private static void Feed(Vector2 deflection)
    {
        Axes.SetVirtual(Axes.LookHorizontal, deflection.X);
        Axes.SetVirtual(Axes.LookVertical, deflection.Y);
    }
}
