namespace Orlwyn.Platform.Animation;

/// <summary>
/// Declares a state machine: parameters and states first, then the transitions between them. Of several open
/// transitions the one declared first is taken.
/// </summary>
public sealed class StateMachineBuilder
{
    private readonly List<AnimationState> states = [];
    private readonly Dictionary<string, AnimationState> statesByName = [];
    private readonly Dictionary<string, Parameter> parameters = [];
    private readonly List<Transition> interruptions = [];
    private readonly List<Joint> joints = [];

    /// <summary>How long the picture takes to follow a change of state that has no transition.</summary>
    public float CutSeconds { get; init; }

    /// <summary>With these, controllers run the limb-placement pass.</summary>
    public LimbPaths? Limbs { get; init; }

    public StateMachineBuilder Floats(params string[] names) => Declare(ParameterKind.Float, names);

    public StateMachineBuilder Ints(params string[] names) => Declare(ParameterKind.Int, names);

    public StateMachineBuilder Bools(params string[] names) => Declare(ParameterKind.Bool, names);

    public StateMachineBuilder TrueBools(params string[] names) => Declare(ParameterKind.Bool, names, initial: 1);

    public StateMachineBuilder Triggers(params string[] names) => Declare(ParameterKind.Trigger, names);

    public StateMachineBuilder State(string name, Clip clip) => State(new AnimationState(name, clip));

    public StateMachineBuilder State(AnimationState state)
    {
        states.Add(state);
        statesByName.Add(state.ShortName, state);
        statesByName[state.Name] = state;
        state.Blend = state.BlendBy is null ? null : parameters[state.BlendBy];
        state.Steering = state.SteerBy is null ? null : parameters[state.SteerBy];
        state.JointSlots = [.. state.Clips.Select(entry => entry.Clip.Joints.Select(SlotOf).ToArray())];
        return this;
    }

    /// <summary>A transition that starts as soon as its conditions hold.</summary>
    public StateMachineBuilder Go(string from, string to, float seconds, params When[] conditions) =>
        Go([from], to, seconds, conditions);

    public StateMachineBuilder Go(IEnumerable<string> from, string to, float seconds, params When[] conditions)
    {
        var transition = Make(to, seconds, awaitsEnd: false, conditions);
        foreach (var source in from.Select(name => statesByName[name]).Where(state => state != transition.Target))
            source.Transitions.Add(transition);
        return this;
    }

    /// <summary>A transition over the last seconds of a state.</summary>
    public StateMachineBuilder After(string from, string to, float seconds = 0, params When[] conditions)
    {
        statesByName[from].Transitions.Add(Make(to, seconds, awaitsEnd: true, conditions));
        return this;
    }

    /// <summary>A transition from every other state; unlike the rest, it also breaks into a running one.</summary>
    public StateMachineBuilder FromAny(string to, float seconds, params When[] conditions)
    {
        interruptions.Add(Make(to, seconds, awaitsEnd: false, conditions));
        return this;
    }

    public StateMachine Build() => new()
    {
        States = [.. states],
        StatesByName = new(statesByName),
        Parameters = new(parameters),
        Interruptions = [.. interruptions],
        Joints = [.. joints],
        HasValueTracks = states.Any(state => state.Clips.Any(entry => entry.Clip.Values.Count > 0)),
        CutSeconds = CutSeconds,
        Limbs = Limbs,
    };

    private StateMachineBuilder Declare(ParameterKind kind, string[] names, float initial = 0)
    {
        foreach (var name in names)
            parameters.Add(name, new Parameter(parameters.Count, kind, initial));
        return this;
    }

    private Transition Make(string to, float seconds, bool awaitsEnd, When[] conditions) => new(
        statesByName[to], seconds, awaitsEnd,
        [.. conditions.Select(when => (parameters[when.Parameter], when.Least, when.Most))]);

    private int SlotOf(Joint joint)
    {
        var slot = joints.FindIndex(other => other.Path == joint.Path);
        if (slot < 0)
        {
            joints.Add(joint);
            return joints.Count - 1;
        }
        joints[slot] =
            joint with { Moves = joint.Moves || joints[slot].Moves, Turns = joint.Turns || joints[slot].Turns };
        return slot;
    }
}
