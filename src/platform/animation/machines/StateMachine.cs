namespace Orlwyn.Platform.Animation;

/// <summary>
/// What a controller runs: parameters, states and transitions. It never changes, so one serves every copy of a
/// model. Make one with a <see cref="StateMachineBuilder"/>, or for a prop with <see cref="PropMachines"/>.
/// </summary>
public sealed class StateMachine
{
    internal StateMachine()
    {
    }

    /// <summary>A controller starts in the first.</summary>
    public IReadOnlyList<AnimationState> States { get; internal init; } = [];

    internal Dictionary<string, AnimationState> StatesByName { get; init; } = [];

    internal Dictionary<string, Parameter> Parameters { get; init; } = [];

    internal Transition[] Interruptions { get; init; } = [];

    /// <summary>Every joint that any clip poses.</summary>
    internal Joint[] Joints { get; init; } = [];

    internal bool HasValueTracks { get; init; }

    internal float CutSeconds { get; init; }

    internal LimbPaths? Limbs { get; init; }
}
