namespace Orlwyn.Platform.Animation;

/// <summary>The state machines that props need, each made from one clip.</summary>
public static class PropMachines
{
    private const float ChangeOfMindSeconds = 0.25f;

    /// <summary>
    /// Plays the clip when a bool turns true and holds its end, in a state named like the bool. When the bool turns
    /// false it plays the clip backwards or, with <paramref name="snapsBack"/>, is at its start at once.
    /// </summary>
    public static StateMachine Switch(string parameter, Clip clip, bool snapsBack = false)
    {
        var machine = Playing(new StateMachineBuilder().Bools(parameter), parameter, clip, parameter);
        if (snapsBack)
            return machine.Go(["Playing", parameter], "Waiting", 0, When.Off(parameter)).Build();
        return machine
            .State("Returning", clip.Reversed())
            .Go(parameter, "Returning", 0, When.Off(parameter))
            .After("Returning", "Waiting")
            .Go("Playing", "Waiting", ChangeOfMindSeconds, When.Off(parameter))
            .Build();
    }

    /// <summary>Plays the clip on a trigger and holds its end, in the state <paramref name="endState"/>.</summary>
    public static StateMachine Once(string trigger, Clip clip, string endState = "Done") =>
        Playing(new StateMachineBuilder().Triggers(trigger), trigger, clip, endState).Build();

    /// <summary>Plays the clip from the start, unasked.</summary>
    public static StateMachine Always(Clip clip) => new StateMachineBuilder().State("Playing", clip).Build();

    /// <summary>Gives the object a controller.</summary>
    public static AnimationController Animate(this SceneObject holder, StateMachine machine, bool enabled = true) =>
        holder.Add(new AnimationController { Machine = machine, Enabled = enabled });

    private static StateMachineBuilder Playing(StateMachineBuilder machine, string cue, Clip clip, string endState) =>
        machine
            .State("Waiting", clip.HeldAtStart())
            .State("Playing", clip)
            .State(endState, clip.HeldAtEnd())
            .Go("Waiting", "Playing", 0, When.On(cue))
            .After("Playing", endState);
}
