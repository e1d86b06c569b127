namespace Orlwyn.Platform.Animation;

/// <summary>A way out of a state.</summary>
/// <param name="Target">Where it leads.</param>
/// <param name="Seconds">How long the two states blend.</param>
/// <param name="AwaitsEnd">It starts only so as to finish with the state that it leaves.</param>
/// <param name="Conditions">All must hold.</param>
internal sealed record Transition(
    AnimationState Target, float Seconds, bool AwaitsEnd, (Parameter Parameter, float Least, float Most)[] Conditions)
{
    public bool IsOpen(float[] values)
    {
        foreach (var (parameter, least, most) in Conditions)
        {
            if (values[parameter.Slot] < least || values[parameter.Slot] > most)
                return false;
        }
        return true;
    }

    /// <summary>Whether any was set.</summary>
    public bool UseUpTriggers(float[] values)
    {
        var usedAny = false;
        foreach (var (parameter, _, _) in Conditions)
        {
            if (parameter.Kind != ParameterKind.Trigger || values[parameter.Slot] == 0)
                continue;
            values[parameter.Slot] = 0;
            usedAny = true;
        }
        return usedAny;
    }
}
