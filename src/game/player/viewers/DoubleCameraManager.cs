namespace Orlwyn.Game.Player.Viewers;

/// <summary>
/// Shows a cabin from above and from its front door, one view inset in the other. A click on it swaps them.
/// </summary>
public sealed class DoubleCameraManager : Component
{
    /// <summary>Metres that the top camera may travel either way along the cabin.</summary>
    private const float Travel = 10;

    private static readonly Rect inset = Rect.Between(new Vector2(2 / 3f), Vector2.One);

    /// <summary>Degrees a second.</summary>
    public float rotationSensitivity = 30;

    /// <summary>Metres a second.</summary>
    public float positionSensitivity = 10;

    private Camera frontDoorCamera = null!, topCamera = null!;
    private Camera currentMainCamera = null!, currentSecondaryCamera = null!;

    protected override void OnStart()
    {
        frontDoorCamera = Scene.Require("FrontDoorCamera").Require<Camera>();
        topCamera = Scene.Require("TopCamera").Require<Camera>();
        Arrange(topCamera, frontDoorCamera);
    }

    protected override void Step()
    {
        var turn = Axes.Get(Axes.Horizontal) * rotationSensitivity * Time.Delta;
        frontDoorCamera.SceneObject.RotateAbout(Vector3.Up, turn);

        var (top, push) = (topCamera.SceneObject, Axes.Get(Axes.Vertical));
        if (push > 0 ? top.Position.Z < Travel : top.Position.Z > -Travel)
            top.Position += top.Up * push * positionSensitivity * Time.Delta;

        if (Input.WasReleased(Key.Pointer) && Vector2.GreaterThanAll(Input.PointerPosition / Screen.Size, inset.Min))
            Arrange(currentSecondaryCamera, currentMainCamera);
    }

    private void Arrange(Camera main, Camera secondary)
    {
        (currentMainCamera, currentSecondaryCamera) = (main, secondary);
        (main.Viewport, secondary.Viewport) = (Rect.Unit, inset);

        // The camera that was switched on last is drawn on top.
        secondary.Enabled = false;
        secondary.Enabled = true;
    }
}
