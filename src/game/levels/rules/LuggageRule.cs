using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>Taking the bag earns a protest, and keeping it after that is fatal.</summary>
public sealed class LuggageRule(VoiceLine protest, float graceSeconds) : Rule
{
    private readonly Spell luggageTimer = new();
    private bool luggageAdviceTriggered;

    /// <param name="isTooFar">The player has come to where a bag is fatal at once.</param>
    public void Judge(bool isTooFar = false)
    {
        if (!User.hasLuggage)
            return;
        if (Once.Only(ref luggageAdviceTriggered))
            Advice.Give(NonFatalErrorCause.TakenLuggage, protest);
        if (!luggageTimer.Count().Exceeds(graceSeconds) && !isTooFar)
            return;
        luggageAdviceTriggered = false;
        Level.Raise(FatalErrorCause.KeepLuggage);
    }
}
