using static Orlwyn.Game.Core.Cabin.Aisle;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>
/// Between doors 3 and 4 of the 777 somebody in each aisle stops to fetch a bag. A player who has come that far must
/// tell one of the two to leave it, before the fire catches up with the queue.
/// </summary>
public sealed class CarrierTrap : Rule
{
    private const float GraceSeconds = 7, Margin = 0.5f, TowardsTail = 180;

    private readonly CallToHeadCollider myLuggageTrapCollider =
        Scene.Require("LuggageTrapCollider").Require<CallToHeadCollider>();

    private readonly Lane left = new('L', respawnMetres: 1.5f), right = new('R', respawnMetres: 2.5f);
    private readonly Spell luggagerTimer = new();

    public bool IsSprung => myLuggageTrapCollider.wasTriggeredByUser;

    /// <summary>The player is held up, and has yet to do anything about it.</summary>
    public bool IsHoldingPlayer =>
        IsSprung && left.Luggager.hasLuggage && right.Luggager.hasLuggage && !User.Does("WarnLuggager");

    public void Judge()
    {
        if (!IsSprung)
            return;
        if (IsHoldingPlayer && luggagerTimer.Count().Exceeds(GraceSeconds))
            Level.Raise(FatalErrorCause.BurstBecauseOfLuggager);
        left.OpenOnceBagIsDown();
        right.OpenOnceBagIsDown();
    }

    /// <summary>
    /// Called in every frame. The carriers stand still while a death is answered: a player who took time over the tip
    /// could otherwise never catch up with them again.
    /// </summary>
    public void WaitForPlayer()
    {
        left.Halt(Level.simulationClockSpeed == 0);
        right.Halt(Level.simulationClockSpeed == 0);
    }

    /// <summary>Puts the player straight behind the carrier of their aisle, with the followers behind them.</summary>
    public void SetAgain()
    {
        var lane = User.IsIn(AisleName.From3To4L) ? left : right;
        var queue = new AisleQueue($"From3To4{lane.Letter}", TowardsTail);
        var playerZ = myLuggageTrapCollider.SceneObject.Position.Z - lane.RespawnMetres;
        queue.Place(User, playerZ);
        foreach (var passenger in lane.Cast.Where(each => !each.IsDead))
        {
            queue.PlaceAtOwnRow(passenger);
            passenger.Send(passenger == lane.Luggager ? "ExitPlane_WithLuggage" : "ExitPlane", lane.Exit);
        }
        var (rearZ, frontZ) = (lane.Luggager.SceneObject.Position.Z, lane.Follower.SceneObject.Position.Z);
        queue.Clear(rearZ - Margin, frontZ + Margin, z => z < playerZ, keeps: [.. left.Cast, .. right.Cast], lane.Exit);
    }

    /// <summary>One of the two aisles. Its block keeps the player from slipping past before the bag is down.</summary>
    private sealed class Lane(char letter, float respawnMetres)
    {
        private readonly Collider block = Scene.Require($"Luggager{letter}Block").Require<Collider>();
        private bool isHalted;

        public char Letter => letter;

        public string Exit { get; } = $"4{letter}";

        /// <summary>How far past the trap the player tries again.</summary>
        public float RespawnMetres => respawnMetres;

        public Passenger[] Cast { get; } = Array.ConvertAll(
            ["Luggager", "Follower1", "Follower2"], role => Scene.Require(role + letter).Require<Passenger>());

        public Passenger Luggager => Cast[0];

        public Passenger Follower => Cast[1];

        public void OpenOnceBagIsDown() => block.Enabled &= !Luggager.hasLuggage;

        public void Halt(bool mustWait)
        {
            if (mustWait && Luggager.hasLuggage && Luggager.Does("MoveOnAisle"))
            {
                Luggager.Send("Idle");
                isHalted = true;
            }
            else if (!mustWait && isHalted)
            {
                Luggager.Send("ExitPlane", Exit);
                isHalted = false;
            }
        }
    }
}
