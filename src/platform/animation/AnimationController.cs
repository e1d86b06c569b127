namespace Orlwyn.Platform.Animation;

public enum AnimationCulling
{
    AlwaysAnimate,

    /// <summary>Time stands still while the model's first renderer is in no camera's view.</summary>
    FreezeWhenUnseen,
}

/// <summary>
/// Runs a state machine on its object. What is asked of it takes effect in the next animation update, which follows
/// the steps of the same frame. Disabled, it freezes and can still be asked. This part: what the rules ask.
/// </summary>
public sealed partial class AnimationController : Component
{
    public StateMachine Machine { get; set; } = null!;

    public AnimationCulling Culling { get; set; }

    public bool AppliesRootMotion { get; set; } = true;

    public bool IsInTransition => Playback.IsInTransition;

    /// <summary>The current state; during a transition, still its source.</summary>
    public AnimationState State => Playback.Current.State;

    /// <summary>The state that a transition leads to; null when none runs.</summary>
    public AnimationState? NextState => IsInTransition ? Playback.Playheads[^1].State : null;

    /// <summary>How far the running transition has come, from 0 to 1.</summary>
    public float TransitionProgress => IsInTransition ? Playback.Playheads[^1].Weight : 0;

    /// <summary>0 at the start of the current state and 1 at its end, counting on beyond that.</summary>
    public float NormalizedTime => Playback.Current.Time;

    /// <summary>The current state's length in seconds.</summary>
    public float StateLength => Playback.Current.Length;

    private Playback Playback => field ??= new Playback(Machine);

    /// <summary>Whether the current state has this name, short or qualified.</summary>
    public bool IsIn(string state) => FindState(state) == State;

    /// <summary>Cuts to a state. One that already plays carries on, unless a normalised time is given.</summary>
    public void Play(string state, float? startAt = null) => CrossFade(state, 0, startAt);

    /// <summary>
    /// Like <see cref="Play"/>, blending over a share of the current state's length, at most a second.
    /// </summary>
    public void CrossFade(string state, float share, float? startAt = null)
    {
        if (FindState(state) is { } found)
            Playback.Request(found, share, startAt);
    }

    public float GetFloat(string name) => Read(name, ParameterKind.Float);

    public int GetInt(string name) => (int)Read(name, ParameterKind.Int);

    public bool GetBool(string name) => Read(name, ParameterKind.Bool) != 0;

    public void SetFloat(string name, float value) => Write(name, ParameterKind.Float, value);

    /// <summary>
    /// Called every frame, this closes about two thirds of the gap in each <paramref name="dampSeconds"/>.
    /// </summary>
    public void SetFloat(string name, float value, float dampSeconds) => SetFloat(
        name, dampSeconds > 0 ? float.Lerp(value, GetFloat(name), MathF.Exp(-Time.Delta / dampSeconds)) : value);

    public void SetInt(string name, int value) => Write(name, ParameterKind.Int, value);

    public void SetBool(string name, bool value) => Write(name, ParameterKind.Bool, value ? 1 : 0);

    /// <summary>
    /// It stays set until a transition uses it; setting it again while that state plays does nothing.
    /// </summary>
    public void SetTrigger(string name) => Write(name, ParameterKind.Trigger, 1);

    public void ResetTrigger(string name) => Write(name, ParameterKind.Trigger, 0);

    private float Read(string name, ParameterKind kind) =>
        FindParameter(name, kind) is { } parameter ? Playback.Values[parameter.Slot] : 0;

    private void Write(string name, ParameterKind kind, float value)
    {
        if (FindParameter(name, kind) is { } parameter)
            Playback.Set(parameter.Slot, value);
    }

    private Parameter? FindParameter(string name, ParameterKind kind)
    {
        if (Machine.Parameters.TryGetValue(name, out var parameter) && parameter.Kind == kind)
            return parameter;
        Problems.Report($"{this} has no {kind} parameter \"{name}\".");
        return null;
    }

    private AnimationState? FindState(string name)
    {
        if (!Machine.StatesByName.TryGetValue(name, out var state))
            Problems.Report($"{this} has no state \"{name}\".");
        return state;
    }
}
