using Orlwyn.Game.Player.Avatar;
using Orlwyn.Game.Player.Controls;

namespace Orlwyn.Game.Behaviours;

/// <summary>
/// The frame of every behaviour that drives a body itself: it begins, proceeds frame by frame until it is complete,
/// and is undone when it is ended. The player's controls are taken and given back here.
/// </summary>
public abstract class AtomicBehavior : KorbantBehavior
{
    private UserControls? suspendedControls;
    private string? formerExit;

    protected enum Suspension { None, IfControlsAreOn, Always }

    protected static SimulationManager Level => SimulationManager.simulationManagerInstance;

    protected static bool IsInGeneratedMission => Level.IsGeneratedMission;

    /// <summary>Whether the player's input is locked while this behaviour moves the player's body.</summary>
    protected virtual Suspension ControlsSuspension => Suspension.None;

    protected AnimationController Animator => Person.personAnimator;

    protected KorbantLocomotion Locomotion => field ??= new KorbantLocomotion(Animator);

    protected SceneObject Body => SceneObject;

    protected CapsuleCollider Capsule => field ??= Require<CapsuleCollider>();

    protected NavigationObstacle Obstacle => field ??= Require<NavigationObstacle>();

    /// <summary>The person's own sound source.</summary>
    protected SoundSource? Voice => field ??= Get<SoundSource>();

    protected bool IsPlayer => Person is UserPassenger;

    protected bool CarriesLuggage => Person is Passenger { hasLuggage: true };

    protected string Target => target ?? "";

    /// <summary>The scene object that the target names.</summary>
    protected SceneObject TargetObject => field ??= Scene.Require(Target);

    protected bool ConditionHolds => BooleanCondition.Evaluate(booleanConditionType, Person, target);

    /// <summary>The gate: it is closed while that state plays, and during any transition.</summary>
    protected bool IsBusyWith(string state) => Animator.IsInTransition || Animator.IsIn(state);

    /// <summary>The animation controller is on by now, and the player's controls are suspended.</summary>
    protected virtual void Begin() { }

    /// <summary>One frame's work. It is no longer called once the behaviour is complete.</summary>
    protected virtual void Proceed() { }

    /// <summary>
    /// Gives back what is still held and undoes what must not outlast the behaviour, complete or not.
    /// </summary>
    protected virtual void End() { }

    protected void Complete()
    {
        ReturnControls();
        completed = true;
    }

    protected void ReturnControls()
    {
        // A frozen scenario means a death or the end of the run, and those keep the controls.
        if (suspendedControls is { } controls && Concerns(controls) && Level.simulationClockSpeed != 0)
            controls.EnableInteraction();
        suspendedControls = null;
    }

    /// <summary>
    /// Stops animating a person who is far from the player, though never in the middle of a transition.
    /// </summary>
    /// <param name="reachShare">The share of the level's culling distance that applies.</param>
    /// <returns>Whether the person is animated.</returns>
    protected bool Cull(float reachShare = 1)
    {
        var isAnimated = Animator.IsInTransition || Person.DistanceToUser <= Level.noAnimDistance * reachShare;
        if (Animator.Enabled != isAnimated)
            Animator.Enabled = isAnimated;
        return isAnimated;
    }

    /// <summary>From here on the person counts as having left the cabin by the target.</summary>
    protected void ChooseExit()
    {
        formerExit ??= Person.chosenExit;
        Person.chosenExit = Target;
        Person.currentAisles.Clear();
    }

    /// <summary>For a way out that was given up before it was taken.</summary>
    protected void TakeBackChoiceOfExit()
    {
        if (formerExit is not null && Person.chosenExit == Target)
            Person.chosenExit = formerExit;
    }

    protected sealed override void OnStart()
    {
        Animator.Enabled = true;
        if (ControlsSuspension != Suspension.None && Get<UserControls>() is { } controls && Concerns(controls))
            (suspendedControls = controls).DisableInteraction(false);
        Begin();
    }

    protected sealed override void Step()
    {
        if (!completed)
            Proceed();
    }

    protected sealed override void Restore()
    {
        End();
        ReturnControls();
    }

    private bool Concerns(UserControls controls) => controls.Enabled || ControlsSuspension == Suspension.Always;
}
