namespace Orlwyn.Game.Core.Hazards;

/// <summary>Shakes the player's camera. At strength 1 the view swings 15 degrees sideways and 30 up and down.</summary>
public sealed class ShakeCamera : Component
{
    private const float RiseRate = 7;
    private const float FallRate = 3;

    public static ShakeCamera instance = null!;

    public float magnitude = 1;

    /// <summary>How fast it trembles.</summary>
    public float velocity = 6;

    private readonly ViewShake shake = new();
    private Utility.Fader toZeroFader = new();
    private float savedIntensity;

    /// <summary>The strength that the shake makes for; 0 is none.</summary>
    public float Intensity { get; set; }

    /// <summary>The strength that it has now.</summary>
    public float lerpIntensity { get; private set; }

    public void ToZero(float seconds)
    {
        (toZeroFader, savedIntensity, Intensity) = (new Utility.Fader(seconds), Intensity, 0);
        toZeroFader.StartFadeUp(1);
    }

    protected override void OnCreate() => instance = this;

    protected override void LateStep()
    {
        lerpIntensity = toZeroFader.IsFading
            ? savedIntensity * (1 - toZeroFader.GetValue())
            : Scalar.Lerp(lerpIntensity, Intensity, Time.Delta * (Intensity > lerpIntensity ? RiseRate : FallRate));
        var strength = lerpIntensity * magnitude;
        if (magnitude > 0)
            shake.Apply(SceneObject, null, 30 * strength, 60 * strength, 10 * strength, Time.Now * velocity);
    }
}
