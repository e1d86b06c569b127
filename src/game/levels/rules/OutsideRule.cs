using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>Out of the cabin is not yet safe: the player must leave the wing properly, and get away.</summary>
public sealed class OutsideRule : Rule
{
    private const float IdleSeconds = 40;

    private readonly Spell unsafeAreaTime = new();

    /// <summary>The player has begun a jump, onto a slide or from a wing.</summary>
    public bool HasJumped { get; private set; }

    /// <summary>Until the jump, the edges of the wing are fatal.</summary>
    public void JudgeWing(RedirectCollider[] edges, FatalErrorCause fall = FatalErrorCause.FallFromWings)
    {
        HasJumped |= User.Does("Jump");
        if (!HasJumped && edges.HoldingUser() is not null)
            Level.Raise(fall);
    }

    public void JudgeUnsafeAreas()
    {
        if (Level.unsafeAreaColliders.HoldingUser() is not null)
            Level.Raise(FatalErrorCause.HurtInUnsafeArea);
    }

    /// <summary>All the time counts that the player spends on their own feet, walking or not.</summary>
    public void JudgeLingering()
    {
        if (unsafeAreaTime.Count(timeRuns: User.Does("Idle")).Exceeds(IdleSeconds))
            Level.Raise(FatalErrorCause.HurtInUnsafeArea);
    }
}
