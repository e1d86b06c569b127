using Orlwyn.Game.Levels.Rules;
using Orlwyn.Game.Missions.GameOver;
using Orlwyn.Game.Missions.Simulation;
using Cause = Orlwyn.Game.Missions.GameOver.GameOverManager.FatalErrorCause;

namespace Orlwyn.Game.Player.Avatar;

// This part: nobody scripts a generated mission, so there the passenger judges itself.
public sealed partial class UserPassenger
{
    private const float LongestWithLuggageSeconds = 7, LongestIdleOutsideSeconds = 60;

    /// <summary>How far outboard of the exit one gets on the water without an inflated vest, in metres.</summary>
    private const float ReachWithoutVest = 2;

    private bool gameOver, jumpedFromSlide;
    private float unsafeAreaTime, luggageTimer;

    private bool WouldFloat => hasLifeVest && hasInflatedLiveVest;

    /// <summary>Walking along the wing instead of outboard is no way round the vest.</summary>
    private bool IsOnWingWithoutVest =>
        Level is { IsGeneratedMission: true, evacuationIsOnWater: true }
        && chosenDoor is { isOnWings: true } && !WouldFloat;

    private void CheckMissionDeaths(SimulationManagerForMG mission)
    {
        BreatheSmokeOnFoot();
        jumpedFromSlide |= this.Does("Jump");
        if (gameOver)
            return;
        var cause = chosenExit == "" ? DeathInside(mission)
            : mission.evacuationIsOnWater ? DeathOnWater() : DeathOnLand(mission);
        if (cause is null)
            return;
        GameOverManager.gameOverManagerInstance.GameOver(cause.Value);
        gameOver = true;
    }

    /// <summary>
    /// The air under the smoke is clear: what one breathed standing eases off again down there, as it does out of the
    /// smoke. Standing to open a door and to pull the vest's toggles at it would add up to a death otherwise.
    /// </summary>
    private void BreatheSmokeOnFoot()
    {
        if (!insideSmoke || currentSeat is not null || chosenExit != "")
            return;
        if (isBentDown)
        {
            insideSmokeTime = MathF.Max(insideSmokeTime - Time.Delta, 0);
            return;
        }
        insideSmokeTime += Time.Delta;
        koInSmoke |= insideSmokeTime > maxSmokeTimeBeforeKO;
    }

    private Cause? DeathInside(SimulationManagerForMG mission)
    {
        if (mission.IsLostWithHead(SceneObject.Position) || mission.IsLostWithTail(SceneObject.Position))
            return Cause.FallFromBrokenCabin;
        if (hasInflatedLiveVest && !IsInDoorArea())
            return Cause.EarlyInflateLiveVest;
        if (hasLuggage && Outlasts(ref luggageTimer, LongestWithLuggageSeconds))
            return Cause.KeepLuggage;
        return KnockOut() ?? DeathAtDoor() ?? Drowning();
    }

    private Cause? KnockOut() => this switch
    {
        { koNoBrace: true } => Cause.NoBrace,
        { koWithoutOxygen: true } => Cause.NoOxygenMask,
        { koInFlames: true } => currentSeat is null ? Cause.BurstOnAisle : Cause.BurstOnSeats,
        { koInSmoke: true } => Cause.InsideSmoke,
        _ => null,
    };

    private Cause? DeathAtDoor()
    {
        if (currentLeafBehavior.Name is not ("OpenFloorLevelDoor" or "OpenOverwingDoor")
            || Scene.Find(mainBehavior?.target)?.Get<Door>() is not { openable: false } door)
            return null;
        GameOverManager.gameOverManagerInstance.openedDoor = door;
        return door.isUnderWater ? Cause.WaterDoor
            : door.isNearFire ? Cause.FireDoor
            : door.isNearDebris ? Cause.DebrisDoor
            : null;
    }

    private Cause? Drowning() => WaterActivator.waterActivatorInstance is not { reachedMaxLevel: true } ? null
        : currentSeat is null ? Cause.DrownOnAisle : Cause.DrownOnSeats;

    private Cause? DeathOnWater()
    {
        var outboard = (SceneObject.Position.X - Scene.Require(chosenExit).Position.X)
            * (chosenExit.Contains('R') ? 1 : -1);
        if ((!WouldFloat && outboard > ReachWithoutVest) || (IsOnWingWithoutVest && HasReachedSafety()))
            return Cause.NoLifeVest;
        return !HasIdledTooLong() ? null
            : chosenExit.Contains("wing") ? Cause.WastedTimeOnWing : Cause.WastedTimeOnRaft;
    }

    private Cause? DeathOnLand(SimulationManagerForMG mission)
    {
        if (!jumpedFromSlide && mission.wingColliders.HoldingUser() is not null)
            return Cause.FallFromWings;
        var isUnderWreck = jumpedFromSlide && !this.Does("Jump")
            && mission.unsafeAreaColliders.HoldingUser() is not null;
        return isUnderWreck || HasIdledTooLong() ? Cause.HurtInUnsafeArea : null;
    }

    /// <summary>Walking about is no action, so it counts as idling too.</summary>
    private bool HasIdledTooLong() => this.Does("Idle") && Outlasts(ref unsafeAreaTime, LongestIdleOutsideSeconds);

    private static bool Outlasts(ref float seconds, float limit) => (seconds += Time.Delta) > limit;
}
