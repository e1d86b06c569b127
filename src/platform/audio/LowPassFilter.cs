namespace Orlwyn.Platform.Audio;

/// <summary>While enabled on the listener's object, muffles all that the listener hears.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = 5000;
}
