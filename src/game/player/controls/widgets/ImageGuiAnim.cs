namespace Orlwyn.Game.Player.Controls.Widgets;

/// <summary>Sways a picture away from its place and back, to draw the eye.</summary>
public sealed class ImageGuiAnim : Component
{
    /// <summary>Degrees counter-clockwise from the right.</summary>
    public float directionAngle;

    /// <summary>Canvas units.</summary>
    public float distance = 1;

    /// <summary>Seconds there and back.</summary>
    public float period = 1;

    private Element rectTransform = null!;
    private Vector2 startPosition;
    private Vector2 directionVector;

    protected override void OnCreate()
    {
        rectTransform = Require<Element>();
        startPosition = rectTransform.Position;
        directionVector = new Vector2(Scalar.Cos(directionAngle), Scalar.Sin(directionAngle));
    }

    protected override void Step() => rectTransform.Position =
        startPosition + directionVector * distance * (MathF.Sin(MathF.Tau * Time.Now / period) + 1) / 2;
}
