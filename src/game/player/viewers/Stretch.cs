namespace Orlwyn.Game.Player.Viewers;

/// <summary>
/// Fits the camera "LeftEye" or "RightEye" to side-by-side stereo. T and Y bring the eyes together and apart;
/// G and H turn them inwards and outwards.
/// </summary>
public sealed class Stretch : Component
{
    private const float MetresASecond = 0.1f;
    private const float DegreesASecond = 0.05f;

    // Each half of the picture is spread over a whole screen again by the display.
    protected override void OnStart() => Require<Camera>().FixedAspect = (float)Screen.Width / Screen.Height;

    protected override void Step()
    {
        var inwards = Time.Delta * Name switch { "LeftEye" => 1, "RightEye" => -1, _ => 0 };
        if (Input.IsHeld(Key.T) || Input.IsHeld(Key.Y))
            SceneObject.Position += SceneObject.Right * MetresASecond * (Input.IsHeld(Key.T) ? inwards : -inwards);
        else if (Input.IsHeld(Key.G) || Input.IsHeld(Key.H))
            SceneObject.Rotate(0, DegreesASecond * (Input.IsHeld(Key.G) ? inwards : -inwards), 0);
    }
}
