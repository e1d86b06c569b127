using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Player.Controls;

/// <summary>The controls of the scripted levels and of generated missions. This part: looking and walking.</summary>
public sealed partial class PalvenaUserControlsNew : OnScreenControls
{
    /// <summary>Bent down, the head is well ahead of the feet.</summary>
    private const float BentReach = 0.55f;

    private const float GroundFriction = 0.2f;

    private readonly Crowding crowding = new();

    private UserPassenger Passenger => userPassenger!;

    private static SimulationManager Level => SimulationManager.simulationManagerInstance;

    private Gait Gait =>
        Passenger.hasLuggage ? Gait.Laden
        : Passenger.isBentDown ? Gait.BentDown
        : Passenger.chosenExit == "" ? Gait.Upright
        : Gait.Outside;

    protected override void Step()
    {
        PauseOnBackKey();
        if (userPassenger is null)
            return;

        // A place in a raft is no seat of the cabin, and holds the body just as well.
        var isInRow = Passenger.currentSeat is { row: not 0 } || Passenger is { isSeated: true, chosenExit: not "" };
        if (isInRow)
            SetOwnBodySolid(false);
        if (!interactionEnabled)
            Array.Clear(myAvailableBehaviors);
        if (IsInControl)
        {
            if (isInRow)
                StayInRow();
            else
                Roam();
            SortOffers(Passenger.avaiableBehaviors);
        }

        DrawNewGUI();
    }

    protected override void LateStep()
    {
        base.LateStep();
        crowding.Clear(cameraTransform.Position, Level);
    }

    // In a generated mission word of a useless exit passes from the player to whoever is in the way.
    protected override void OnMeet(Collider other)
    {
        if (Level.IsGeneratedMission)
            other.Get<Person>()?.ListenUnusableExits(Passenger.unusableExits);
    }

    protected override void ClearUpRun()
    {
        PassengerPersonalizationManager.globalEnableHurt = false;
        ScenarioHolder.DestroyFirst();
    }

    private void StayInRow()
    {
        var isReaching = Passenger.mainBehavior.Exists() && IsHatchReach(Passenger.mainBehavior.behaviorName);
        ShowMoveStick(!Passenger.isSeated && !isReaching);
        LookInRow();
    }

    private void Roam()
    {
        Require<Collider>().Friction = Passenger.chosenExit == "" ? 0 : GroundFriction;
        ShowMoveStick(true);
        MoveOnFoot(Gait, Passenger.isBentDown ? BentReach : UprightReach);
    }
}
