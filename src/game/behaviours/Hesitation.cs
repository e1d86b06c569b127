namespace Orlwyn.Game.Behaviours;

/// <summary>A short random pause before a movement, so that a row of people does not move as one.</summary>
internal sealed class Hesitation
{
    private const float ShortestSeconds = 0.05f;
    private const float LongestSeconds = 0.1f;

    private float secondsLeft = Dice.Between(ShortestSeconds, LongestSeconds);

    /// <summary>Counts this frame, and tells whether the pause is over.</summary>
    public bool Elapse() => (secondsLeft -= Time.Delta) <= 0;
}
