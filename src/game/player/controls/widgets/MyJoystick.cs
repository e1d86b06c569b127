namespace Orlwyn.Game.Player.Controls.Widgets;

/// <summary>
/// The handle of an on-screen stick: it follows the pointer, and feeds two axes with how far it went.
/// </summary>
public sealed class MyJoystick : Component, IDragListener
{
    /// <summary>Canvas units from the rest position to a full deflection.</summary>
    public int MovementRange = 100;

    /// <summary>A deflection below this counts as none, so that a push to the side does not walk as well.</summary>
    public float deadZone;

    public AxisOption axesToUse;
    public string horizontalAxisName = Axes.Horizontal;
    public string verticalAxisName = Axes.Vertical;

    private Element handle = null!;
    private Vector2 m_StartPos;

    public enum AxisOption { Both, OnlyHorizontal, OnlyVertical }

    private bool m_UseX => axesToUse != AxisOption.OnlyVertical;

    private bool m_UseY => axesToUse != AxisOption.OnlyHorizontal;

    public void OnPointerDown(Vector2 position) => OnDrag(position, Vector2.Zero);

    public void OnDrag(Vector2 position, Vector2 movement)
    {
        handle.ScreenPosition = position;
        var deflection = Vector2.Clamp((handle.Position - m_StartPos) / MovementRange, -Vector2.One, Vector2.One);
        Deflect(new Vector2(m_UseX ? deflection.X : 0, m_UseY ? deflection.Y : 0));
    }

    public void OnPointerUp(Vector2 position)
    {
        Deflect(Vector2.Zero);
        Interface.Selected = null;
    }

    protected override void OnCreate()
    {
        handle = Require<Element>();
        m_StartPos = handle.Position;
    }

    protected override void OnDisable() => Deflect(Vector2.Zero);

    private void Deflect(Vector2 deflection)
    {
        handle.Position = m_StartPos + deflection * MovementRange;
        if (m_UseX)
            Feed(horizontalAxisName, deflection.X);
        if (m_UseY)
            Feed(verticalAxisName, deflection.Y);
    }

    private void Feed(string axis, float value) => Axes.SetVirtual(axis, MathF.Abs(value) < deadZone ? 0 : value);
}
