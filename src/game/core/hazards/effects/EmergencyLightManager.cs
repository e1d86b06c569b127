namespace Orlwyn.Game.Core.Hazards;

/// <summary>Fades the lights of the floor path, which are the meshes below it, in and out.</summary>
public sealed class EmergencyLightManager : Component
{
    private const float SwitchSeconds = 0.5f;

    private readonly Utility.Fader switchFader = new(SwitchSeconds);
    private Material[] materials = [];

    /// <summary>The cabin is on emergency power.</summary>
    public bool IsOn { get; private set; }

    public void On()
    {
        IsOn = true;
        switchFader.StartFadeUp(1);
    }

    public void Off()
    {
        IsOn = false;
        switchFader.StartFadeDown(1);
    }

    protected override void OnCreate()
    {
        materials = [.. SceneObject.AllInFamily<MeshRenderer>().SelectMany(renderer => renderer.Materials).Distinct()];
        Shine(0);
    }

    protected override void Step()
    {
        if (switchFader.IsFading)
            Shine(switchFader.GetCosValue());
    }

    private void Shine(float brightness)
    {
        foreach (var material in materials)
            material.Color = material.Color.WithAlpha(brightness);
    }
}
