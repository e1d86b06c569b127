using Orlwyn.Game.Missions.Simulation;

namespace Orlwyn.Game.Player.Avatar;

/// <summary>
/// The passenger whom the player embodies. It does not obey its track, but keeps what that asks for as the right thing
/// to do, offers the player whatever can be done, and knows when the player is safe.
/// </summary>
public sealed partial class UserPassenger : Passenger
{
    /// <summary>Metres from a wing exit at which someone who has ditched is out of the aircraft for good.</summary>
    private const float SafeOnWingDistance = 2.5f;

    /// <summary>What the scenario expects, with the next thing on top.</summary>
    public readonly Stack<UserBehavior> userBehaviorStack = [];

    /// <summary>The passenger does what is right by itself, and the player watches.</summary>
    public bool passiveMode;

    /// <summary>The player has left the aircraft safely. It stays set.</summary>
    public bool scenarioCompleted;

    private Door[] doors = [];
    private Door? chosenDoor;
    private Slide? chosenSlide;
    private string lookedUpExit = "";

    /// <summary>Free to begin an action.</summary>
    public bool IsIdle => !mainBehavior.Exists() || mainBehavior.behaviorName == "Idle";

    private static SimulationManager Level => SimulationManager.simulationManagerInstance;

    /// <summary>Takes the request for the right thing to do from now on, and starts nothing.</summary>
    public override void SetTrackBehavior(PersonBehaviorType personBehavior)
    {
        userBehaviorStack.Clear();
        if (BehaviorManager.behaviorManagerInstance.InitializeUserBehavior(personBehavior) is { } right)
            userBehaviorStack.Push(right);
        CalculateBehaviors();
    }

    /// <summary>Starts what the player chose, in place of whatever runs.</summary>
    public void SetUserSelectedBehavior(PersonBehaviorType personBehavior)
    {
        StartMainBehavior(personBehavior);
        avaiableBehaviors.Clear();
    }

    /// <summary>Unfolds the top of the stack until an atomic behaviour lies there, or nothing is left.</summary>
    public void CalculateBehaviors()
    {
        while (userBehaviorStack.TryPeek(out var top) && top is UserSequenceBehavior or UserChoiceBehavior)
        {
            var next = top is UserSequenceBehavior sequence
                ? sequence.GetCurrentSubBehavior(this)
                : ((UserChoiceBehavior)top).GetSubBehavior(this);
            if (next is null)
                userBehaviorStack.Pop();
            else
                userBehaviorStack.Push(next);
        }
    }

    public void DoNextRightBehavior()
    {
        if (!userBehaviorStack.TryPeek(out var right) || IsDoing(right))
            return;
        StartMainBehavior(
            new() { Name = right.name, Target = right.target, BooleanCondition = right.booleanCondition });
    }

    /// <summary>Only to be asked while something is expected.</summary>
    public string? GetTopRightBehaviorTarget() => userBehaviorStack.Peek().target;

    protected override void OnCreate()
    {
        base.OnCreate();
        doors = [.. Scene.FindAll<Door>().Where(door => !door.isPlaceholderOnly)];
    }

    protected override void Step()
    {
        if (HasReachedSafety() && !IsOnWingWithoutVest)
        {
            scenarioCompleted = true;
            return;
        }

        TickOffRightBehavior();
        if (passiveMode)
            DoNextRightBehavior();
        else if (IsIdle)
            OfferActions();
        base.Step();
        if (Level is SimulationManagerForMG mission)
            CheckMissionDeaths(mission);
    }

    private bool IsDoing(UserBehavior right) => mainBehavior.Exists() && mainBehavior.behaviorName == right.name;

    private void TickOffRightBehavior()
    {
        if (!userBehaviorStack.TryPeek(out var right) || !IsDoing(right) || !mainBehavior!.completed)
            return;
        userBehaviorStack.Pop();
        CalculateBehaviors();
    }

    private bool HasReachedSafety()
    {
        if (chosenExit == "")
            return false;
        // An exit given up for another is looked up again.
        if (chosenExit != lookedUpExit)
        {
            var exit = Scene.Find(lookedUpExit = chosenExit);
            (chosenDoor, chosenSlide) = (exit?.Get<Door>(), exit?.Get<Slide>());
        }
        if (!Level.evacuationIsOnWater)
            return Array.Exists(Level.safeAreaColliders ?? [], static area => area.userIsIn);
        return chosenDoor is { isOnWings: true } ? FloorDistanceTo(chosenDoor) > SafeOnWingDistance : isSeated;
    }

    private float FloorDistanceTo(Door door) => Utils.FloorDistance(SceneObject.Position, door.SceneObject.Position);
}
