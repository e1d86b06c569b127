namespace Orlwyn.Game.Levels.Rules;

/// <summary>
/// Keeps the story from running ahead of the player: the clock waits at the cap until their progress opens a later
/// gate.
/// </summary>
/// <param name="firstCap">Where the clock waits for a player who does nothing.</param>
/// <param name="catchesUp">A gate first moves the clock on to the old cap: a quick player misses nothing.</param>
public sealed class ClockCap(DateTime firstCap, bool catchesUp = true) : Rule
{
    /// <summary>It never falls, not even with a rewind.</summary>
    public DateTime currentMaxTime { get; private set; } = firstCap;

    /// <param name="gate">How far the player's progress lets the clock run; null for no further than before.</param>
    public void Hold(DateTime? gate)
    {
        if (gate > currentMaxTime)
        {
            if (catchesUp)
                Level.currentTime = currentMaxTime;
            currentMaxTime = gate.Value;
        }
        if (Level.currentTime > currentMaxTime)
            Level.currentTime = currentMaxTime;
    }
}
