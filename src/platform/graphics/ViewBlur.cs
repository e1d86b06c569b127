namespace Orlwyn.Platform.Graphics;

/// <summary>While one of these is live, the 3D view swims and blurs as it does under water.</summary>
public sealed class ViewBlur : Component
{
    private static int liveCount;

    public static bool IsOn => liveCount > 0;

    protected override void OnEnable() => liveCount++;

    protected override void OnDisable() => liveCount--;
}
