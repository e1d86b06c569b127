using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>
/// A passenger of the ERJ145 who stops the queue to fetch a bag. The player must tell them to leave it, and may
/// neither squeeze past nor let them go off with it.
/// </summary>
/// <param name="luggager">Who it is.</param>
/// <param name="number">Of the block that keeps the player behind them until the bag is down.</param>
/// <param name="bin">The number of their overhead bin.</param>
/// <param name="stretch">The stretch of aisle beside their row.</param>
/// <param name="landmark">The object behind which the player tries again.</param>
public sealed class Carrier(Passenger luggager, int number, int bin, string stretch, string landmark) : Rule
{
    private const string Exit = "1R";
    private const float RestartSeconds = 5;

    // In metres.
    private const float Earshot = 3, PlayerBehindLandmark = 0.7f, FollowerBehindPlayer = 1, Margin = 0.5f;

    private readonly Collider block = Scene.Require($"Luggager{number}Block").Require<Collider>();

    public Passenger Luggager => luggager;

    public bool HoldsBag => luggager.hasLuggage;

    public bool HasDroppedBag => luggager is { hadLuggage: true, hasLuggage: false };

    /// <summary>The fault that the player is committing with this carrier, or null.</summary>
    /// <param name="isPassed">The player has come to where the bag should long have been dropped.</param>
    public FatalErrorCause? Judge(bool isPassed)
    {
        // It also returns for another try: whoever slipped by then would run the clock on to the next carrier's time.
        block.Enabled = !luggager.hadLuggage;
        if (!HoldsBag || User.Does("WarnLuggager"))
            return null;
        return isPassed ? FatalErrorCause.BurstBecauseOfLuggager
            : luggager.DistanceToUser > Earshot ? FatalErrorCause.BurstOnAisle
            : null;
    }

    /// <summary>Puts the bag back, and lines up carrier, player and follower with nobody between them.</summary>
    /// <param name="follower">Stands behind the player.</param>
    /// <param name="carriers">None of them is moved out of the way.</param>
    public IEnumerable<Wait> RestartLuggager(Passenger follower, Carrier[] carriers)
    {
        var queue = new AisleQueue(stretch, heading: 0);
        var playerZ = Scene.Require(landmark).Position.Z - PlayerBehindLandmark;
        var followerZ = playerZ - FollowerBehindPlayer;
        queue.Place(User, playerZ);
        queue.PlaceAtOwnRow(luggager);
        StowBag();
        queue.Place(follower, followerZ);
        follower.Send("ExitPlane", Exit);
        queue.Clear(
            followerZ - Margin, luggager.SceneObject.Position.Z + Margin, goesToFront: z => z > playerZ,
            keeps: [follower, .. carriers.Select(each => each.Luggager)]);

        yield return Wait.Seconds(RestartSeconds);
        luggager.Send("ExitPlane_WithLuggage", Exit);
    }

    private void StowBag()
    {
        var door = Scene.Require($"OverheadBin_{bin:00}");
        door.LocalEulerAngles = Vector3.Zero;
        door.Parent!.Require($"LuggageOnShelfPassenger_{bin:00}").Active = true;
        luggager.ForgetLuggage();
    }
}
