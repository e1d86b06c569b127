namespace Orlwyn.Platform.Animation;

/// <summary>One controller's run through its state machine. It changes only in <see cref="Advance"/>.</summary>
internal sealed class Playback
{
    private const int MostPlayheads = 4;
    private const float LongestCrossFade = 1;

    private readonly StateMachine machine;
    private readonly Playhead[] playheads = new Playhead[MostPlayheads];
    private int count = 1;
    private Transition? enteredBy;
    private (AnimationState State, float Fade, float? Time)? request;

    // Most people hold their parameters for many frames. While those and the state stay, a search that found no way
    // out needs no repeating until so few seconds are left that one which awaits the end opens.
    private int changes;
    private (AnimationState State, bool IsInTransition, int Changes, float OpensAt)? shut;

    public Playback(StateMachine machine)
    {
        this.machine = machine;
        Values = new float[machine.Parameters.Count];
        foreach (var parameter in machine.Parameters.Values)
            Values[parameter.Slot] = parameter.Initial;
        playheads[0] = new Playhead(machine.States[0], 0, 0, Values);
    }

    public float[] Values { get; }

    public bool IsInTransition { get; private set; }

    /// <summary>All that shows in the pose, the oldest first; each covers those before it by its weight.</summary>
    public ReadOnlySpan<Playhead> Playheads => playheads.AsSpan(0, count);

    /// <summary>During a transition, still its source.</summary>
    public ref readonly Playhead Current => ref playheads[count - (IsInTransition ? 2 : 1)];

    private ref Playhead Newest => ref playheads[count - 1];

    public void Request(AnimationState state, float fade, float? time) => request = (state, fade, time);

    public void Set(int slot, float value)
    {
        if (Values[slot] == value)
            return;
        Values[slot] = value;
        changes++;
    }

    /// <summary>Starts what was asked for, moves on, and returns the root motion.</summary>
    public Travel Advance(float seconds)
    {
        // Those who ask for an action keep asking until they see it; that must not queue it a second time.
        UseUpTriggers(enteredBy);
        if (!StartRequested() && FindOpenTransition() is { } transition)
        {
            Enter(transition.Target, 0, transition.Seconds);
            UseUpTriggers(transition);
            enteredBy = transition;
        }
        var travel = AdvancePlayheads(seconds);
        if (count > 1 && Newest.HasFadedIn)
            (playheads[0], count, IsInTransition) = (Newest, 1, false);
        return travel;
    }

    private bool StartRequested()
    {
        if (request is not var (state, fade, time))
            return false;
        request = null;
        if (state == Newest.State && time is null)
        {
            IsInTransition &= fade > 0;
            return false;
        }
        Enter(state, time ?? 0, MathF.Min(fade * Current.Length, LongestCrossFade));
        enteredBy = null;
        return true;
    }

    private void UseUpTriggers(Transition? transition)
    {
        if (transition?.UseUpTriggers(Values) is true)
            changes++;
    }

    private Transition? FindOpenTransition()
    {
        ref var newest = ref Newest;
        var secondsLeft = (1 - newest.Time) * newest.Length;
        if (shut is var (state, isInTransition, seen, opensAt) && state == newest.State
            && isInTransition == IsInTransition && seen == changes && secondsLeft > opensAt)
            return null;
        foreach (var transition in machine.Interruptions)
        {
            if (transition.Target != newest.State && transition.IsOpen(Values))
                return transition;
        }

        // Of those whose conditions hold, one that awaits the end opens as that comes near enough.
        var opening = float.NegativeInfinity;
        if (!IsInTransition)
        {
            foreach (var transition in newest.State.Transitions)
            {
                if (!transition.IsOpen(Values))
                    continue;
                if (!transition.AwaitsEnd || secondsLeft <= transition.Seconds)
                    return transition;
                opening = MathF.Max(opening, transition.Seconds);
            }
        }
        shut = (newest.State, IsInTransition, changes, opening);
        return null;
    }

    private void Enter(AnimationState state, float time, float seconds)
    {
        if (count == MostPlayheads)
            Array.Copy(playheads, 1, playheads, 0, --count);
        IsInTransition = seconds > 0;
        playheads[count++] = new Playhead(state, time, IsInTransition ? seconds : machine.CutSeconds, Values);
    }

    // Only loops give way in a blend: an action that is played once must cover its whole distance.
    private Travel AdvancePlayheads(float seconds)
    {
        var travel = Newest.Advance(seconds, Values);
        var weight = IsInTransition ? Newest.Weight : 1;
        if (Newest.Clip.Loops)
            travel *= weight;
        for (var i = 0; i < count - 1; i++)
        {
            var fading = playheads[i].Advance(seconds, Values);
            if (IsInTransition && i == count - 2)
                travel += playheads[i].Clip.Loops ? fading * (1 - weight) : fading;
        }
        return travel;
    }
}
