namespace Orlwyn.Game.Core.Behaviour;

/// <summary>
/// Something that a person does, as a component on the person's object. It has its request's values before its start
/// hook runs, and sets <see cref="completed"/> when it is done. It never ends itself: its owner does that.
/// </summary>
public abstract class KorbantBehavior : Component
{
    public string behaviorName = "";

    /// <summary>An exit, a seat, an object, a person or a side, as the behaviour expects.</summary>
    public string? target;

    public HealthConditionType healthCondition;
    public BooleanConditionType? booleanConditionType;
    public bool completed;

    /// <summary>What a composite behaviour is running at present.</summary>
    public KorbantBehavior? subBehavior;

    public Person Person => field ??= Require<Person>();

    /// <summary>It does nothing more, though it stays on its object until the end of the frame.</summary>
    public bool IsEnded { get; private set; }

    /// <summary>The end of the chain of sub-behaviours that begins here.</summary>
    public KorbantBehavior Innermost => subBehavior.Exists() ? subBehavior.Innermost : this;

    /// <summary>Ends the behaviour, done or not, its sub-behaviours first. Ending it again does nothing.</summary>
    public void SafelyDestroy()
    {
        if (IsEnded)
            return;
        IsEnded = true;
        if (HasStarted)
            Restore();
        subBehavior?.SafelyDestroy();
        SimulationManager.simulationManagerInstance.EnqueueRuntimeEvent(SceneObject, behaviorName, target, false);

        // One more step in this frame could take a door or the controls, which nobody would give back.
        Enabled = false;
        StopSequences();
        Destroy();
    }

    /// <summary>
    /// Gives back what the behaviour holds and undoes what it changed. It runs once, when the behaviour is ended, and
    /// only if its start hook has run.
    /// </summary>
    protected virtual void Restore() { }
}
