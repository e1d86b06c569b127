using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>Smoke gathers under the ceiling, and kills a player who stays upright in it.</summary>
public sealed class SmokeRule(float breathSeconds) : Rule
{
    private readonly Spell smokeTimer = new();

    /// <param name="isInSmoke">The smoke reaches the player, and nothing in this level excuses them.</param>
    public void Judge(bool isInSmoke)
    {
        if (isInSmoke && !User.isBentDown && !User.Does("Bend", "Exit") && smokeTimer.Count().Exceeds(breathSeconds))
            Level.Raise(FatalErrorCause.InsideSmoke);
    }
}
