namespace Orlwyn.Playtest.Watching;

/// <summary>Fails a route in which the player leaves the world, or is never given the controls back.</summary>
public sealed class PlayerWatch(Pilot pilot)
{
    /// <summary>Longer than any death with its tip, and than any wait for a turn at a door.</summary>
    private const float LongestLockSeconds = 60;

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

        var hasAChoice = pilot.Controls.interactionEnabled || Scene.Find("RetryOrExitButtons") is not null;
        lockedSeconds = hasAChoice ? 0 : lockedSeconds + Time.Delta;
        if (lockedSeconds > LongestLockSeconds)
        {
            var doing = pilot.Controls.userPassenger?.currentLeafBehavior;
            throw new RouteFailure($"the controls stay locked, at {place:0.0} in {doing?.Name} {doing?.Target}");
        }
    }
}
