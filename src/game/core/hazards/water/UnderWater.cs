namespace Orlwyn.Game.Core.Hazards;

/// <summary>On a camera: murk, blur, bubbles and muffled sound for as long as it is below the water's surface.</summary>
public sealed class UnderWater : Component
{
    private const float MuffledHertz = 500;

    private static readonly Color murk = Utility.HexToColor("394852FF");

    /// <summary>Marks the surface. Unless it is set, that is the water in the cabin.</summary>
    public SceneObject? waterLink;

    private SoundSource waterSource = null!;
    private LowPassFilter lowPass = null!;
    private float originalFogDensity;
    private Color originalFogColor;

    protected override void OnStart()
    {
        var clip = Resources.Load<SoundClip>("Sounds/Water/UnderWater");
        waterSource = SceneObject.AddChild("WaterAudioSource").Add(new SoundSource { Clip = clip, Loop = true });
        lowPass = SceneObject.Add(new LowPassFilter { Cutoff = MuffledHertz, Enabled = false });
        (originalFogDensity, originalFogColor) = (Atmosphere.Current.FogDensity, Atmosphere.Current.FogColor);
    }

    protected override void Step()
    {
        waterLink ??= Scene.Find("Water");
        var isBelow = SceneObject.Position.Y < waterLink?.Position.Y;
        if (isBelow == lowPass.Enabled)
            return;
        lowPass.Enabled = isBelow;
        SceneObject.Find("BlurQuad")?.Active = isBelow;
        SceneObject.Find("Bubbles")?.Active = isBelow;
        (Atmosphere.Current.FogDensity, Atmosphere.Current.FogColor) =
            isBelow ? (1, murk) : (originalFogDensity, originalFogColor);
        if (isBelow)
            waterSource.Play();
        else
            waterSource.Stop();
    }
}
