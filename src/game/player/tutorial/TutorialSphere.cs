namespace Orlwyn.Game.Player.Tutorial;

/// <summary>A sphere that can light up, with a lamp somewhere below it. The scene says when.</summary>
public sealed class TutorialSphere : Component
{
    private Material mat = null!;
    private Light myLight = null!;

    public bool lighted { get; private set; }

    public void On() => Switch(true);

    public void Off() => Switch(false);

    protected override void OnCreate() =>
        (mat, myLight) = (Require<MeshRenderer>().OwnMaterial(), SceneObject.GetInFamily<Light>()!);

    private void Switch(bool isOn) =>
        (lighted, myLight.Enabled, mat.Glow) = (isOn, isOn, isOn ? Color.Grey(0.2f) : Color.Black);
}
