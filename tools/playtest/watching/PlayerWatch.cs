namespace Orlwyn.Playtest.Watching;

/// <summary>Fails a route in which the player leaves the world, or is left in the dark or helpless.</summary>
public sealed class PlayerWatch(Pilot pilot)
{
    /// <summary>Longer than any death with its tip, and than any wait for a turn at a door.</summary>
    private const float LongestLockSeconds = 60;

    /// <summary>A moment of freedom makes up for only so many locked ones, or dying over and over would pass.</summary>
    private const float Relief = 30;

    // In metres.
    private const float DeepestFall = 3, FarthestWalk = 190;

    private float lockedSeconds;

    public void Check()
    {
        if (!pilot.IsInCabin || Scene.Find(GroundMotion.TerrainName) is not { } ground)
        {
            lockedSeconds = 0;
            return;
        }
        var place = pilot.Position;
        if (!(place.Y > ground.Position.Y - DeepestFall && place.Flat.Length() < FarthestWalk))
            throw new RouteFailure($"the player has left the world, at {place:0.0}");

        lockedSeconds = MathF.Max(0, lockedSeconds + (HasAChoice() ? -Relief : 1) * Time.RealDelta);
        if (lockedSeconds > LongestLockSeconds)
        {
            var doing = pilot.Controls.userPassenger?.currentLeafBehavior;
            throw new RouteFailure($"the controls stay locked, at {place:0.0} in {doing?.Name} {doing?.Target}");
        }
    }

    private bool HasAChoice() => Time.Scale == 0
        ? PointerSkills.CanPress(Scene.Find("Resume"))
        : Scene.Find("RetryOrExitButtons") is not null
            || (pilot.Controls.interactionEnabled && Scene.Find("FadePanel")?.Get<Image>()?.Color.A is not > 0.9f);
}
