namespace Orlwyn.Platform.Scenes;

/// <summary>A piece of behaviour or data on a scene object. The frame loop calls its hooks.</summary>
public abstract class Component : SceneElement
{
    private bool created;
    private bool ranSequences;

    public SceneObject SceneObject { get; internal set; } = null!;

    public string Name => SceneObject.Name;

    /// <summary>A disabled component gets no start hook and no steps; its timed sequences run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object, and not removed.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Its start hook has been called.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>The first component of a kind on the same object, or null.</summary>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>The first component of a kind on the same object, which must be there.</summary>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    public TimedSequence Run(IEnumerable<Wait> steps)
    {
        ranSequences = true;
        return new TimedSequence(this, IsGone ? [] : steps);
    }

    public void StopSequences()
    {
        if (ranSequences)
            TimedSequence.StopAllOf(this);
    }

    public override string ToString() => $"{GetType().Name} on \"{SceneObject?.Name}\"";

    /// <summary>Once, on attach or copy; on a hidden object, when that is first shown.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component becomes live, the first time right after <see cref="OnCreate"/>.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after whoever attached the component has finished, and before its first step.</summary>
    protected virtual void OnStart() { }

    protected virtual void Step() { }

    /// <summary>After every step, animation and physics of the frame.</summary>
    protected virtual void LateStep() { }

    /// <summary>Whenever the component stops being live, removal included.</summary>
    protected virtual void OnDisable() { }

    /// <summary>On removal, also with its scene or at quit, if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    internal void Refresh()
    {
        if (!created)
        {
            if (IsGone || !SceneObject.IsActive || Lifecycle.HoldsCreation(this))
                return;
            created = true;
            Call(static component => component.OnCreate());
        }
        SetLive(Enabled && SceneObject.IsActive && !IsGone);
    }

    internal void Start()
    {
        if (HasStarted || !IsLive)
            return;
        HasStarted = true;
        Lifecycle.JoinSteps(this);
        Call(static component => component.OnStart());
    }

    internal void CallStep() => Call(static component => component.Step());

    internal void CallLateStep() => Call(static component => component.LateStep());

    internal override void RemoveNow()
    {
        if (IsGone)
            return;
        SetLive(false);
        if (created)
            Call(static component => component.OnDestroy());
        IsGone = true;
        StopSequences();
        SceneObject.Detach(this);
    }

    private void SetLive(bool live)
    {
        if (live == IsLive)
            return;
        IsLive = live;
        if (!live)
            Lifecycle.LeaveSteps(this);
        else if (HasStarted)
            Lifecycle.JoinSteps(this);
        else
            Lifecycle.AwaitStart(this);
        SceneObject.MarkRefitted();
        Call(live ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Problems.Report(this, exception);
        }
    }
}
