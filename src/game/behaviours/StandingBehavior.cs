namespace Orlwyn.Game.Behaviours;

/// <summary>A state that a person settles into for a second, and then holds.</summary>
public abstract class StandingBehavior : AtomicBehavior
{
    private const float SettleSeconds = 1;

    /// <summary>While the person settles, this is also the share of that which is done.</summary>
    protected float timeFromStart;

    /// <summary>Called in each frame of the first second, after that frame has been counted.</summary>
    protected virtual void Settle() { }

    /// <summary>Called in each frame after the first second.</summary>
    protected virtual void Hold() => Cull();

    protected override void Proceed()
    {
        var isSettling = timeFromStart <= SettleSeconds;
        timeFromStart += Time.Delta;
        if (!isSettling)
        {
            Hold();
            return;
        }

        // The player idles between any two actions, and must be able to walk off at once.
        if (!IsPlayer)
            Locomotion.Do(0, 0);
        Settle();
    }

    /// <summary>Whether this frame carried <see cref="timeFromStart"/> past a multiple of a period.</summary>
    protected bool IsDueEvery(float seconds) =>
        MathF.Floor(timeFromStart / seconds) > MathF.Floor((timeFromStart - Time.Delta) / seconds);

    /// <summary>Closes a growing share of the gap to a place, and all of it once the person has settled.</summary>
    protected void DrawTowards(Stance place) => Stance.Of(Body).Blend(place, timeFromStart).ApplyTo(Body);
}
