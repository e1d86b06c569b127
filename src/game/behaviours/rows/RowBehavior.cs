namespace Orlwyn.Game.Behaviours.Rows;

/// <summary>Leaves a seat sideways, and until the way is free stands squarely before that seat.</summary>
public abstract class RowBehavior : AtomicBehavior
{
    /// <summary>The only state from which a step may begin.</summary>
    protected const string StillState = "IdleOnSeatBlockStill";

    private Stance start;
    private float adjustmentTime;

    protected override void Begin() => start = Stance.Of(Body);

    protected void AlignOnSeat(float withinSeconds)
    {
        adjustmentTime += Time.Delta / withinSeconds;
        if (Person.currentSeat?.gameObject is { } seat)
            start.Blend(Stance.Of(seat), adjustmentTime).ApplyTo(Body);
    }
}
