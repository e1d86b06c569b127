namespace Orlwyn.Platform.Audio;

/// <summary>The player's ears. The one enabled last hears; in a scene without any, the first camera does.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> live = [];

    /// <summary>The volume of everything, from 0 to 1. It outlives a scene.</summary>
    public static float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Holds every source where it is.</summary>
    public static bool Paused { get; set; }

    internal static SceneObject? Ears
    {
        get
        {
            if (live.Count > 0)
                return live[^1].SceneObject;
            foreach (var camera in Camera.Live)
                return camera.SceneObject;
            return null;
        }
    }

    internal static void Reset()
    {
        Volume = 1;
        Paused = false;
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
