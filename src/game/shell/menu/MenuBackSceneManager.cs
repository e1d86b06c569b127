namespace Orlwyn.Game.Shell.Menu;

/// <summary>Keeps the aircraft behind the menu flying: it sways on noise while the sky streams past.</summary>
public sealed class MenuBackSceneManager : Component
{
    private const float SkySwayFactor = 5;

    private SceneObject planeTransform = null!;
    private SceneObject skyTransform = null!;
    private Material skyMat = null!;
    private Vector3 planeStartPosition;
    private Vector3 SkyStartPosition;
    private float timer;

    /// <summary>Swells of the sway in a second.</summary>
    public float period { get; init; } = 1;

    /// <summary>The reach of the sway, in metres.</summary>
    public float size { get; init; } = 1;

    /// <summary>Lengths of the sky's texture that pass in a second.</summary>
    public float skyMove { get; init; } = 1.8f;

    public bool isActive => planeTransform.Active;

    public void Show() => planeTransform.Active = true;

    public void Hide() => planeTransform.Active = false;

    protected override void OnCreate()
    {
        (planeTransform, skyTransform) = (SceneObject.Require("PlaneComplete"), SceneObject.Require("Sky"));
        (planeStartPosition, SkyStartPosition) = (planeTransform.Position, skyTransform.Position);
        skyMat = skyTransform.Require<MeshRenderer>().Materials[0];
    }

    protected override void Step()
    {
        if (isActive)
            timer += Time.Delta;
        var sway = size * new Vector3(
            0.5f - Noise.Perlin(timer * period, 0), 0.5f - Noise.Perlin(0, timer * period * 2), 0);
        planeTransform.Position = planeStartPosition + sway;
        skyTransform.Position = SkyStartPosition - SkySwayFactor * sway;
        skyMat.TextureOffset = new Vector2(timer * skyMove, 0);
    }
}
