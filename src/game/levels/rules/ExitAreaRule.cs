using static Orlwyn.Game.Core.Cabin.Aisle;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>
/// Once the player has reached the exits that they should take, straying from them is fatal. The crew, if there is
/// one, tells them how to leave while they are there and calls them back when they are not.
/// </summary>
/// <param name="area">The stretch of aisle at the exits.</param>
/// <param name="graceSeconds">How long the player may stay in the volumes.</param>
/// <param name="volumes">They lie beside the area.</param>
public sealed class ExitAreaRule(AisleName area, float graceSeconds, RedirectCollider[] volumes) : Rule
{
    private readonly Spell strayTime = new();
    private bool hasBeenToldToLeave;

    public ExitCrew? Crew { get; init; }

    /// <summary>Beyond these places along the cabin, a player in the volumes dies at once.</summary>
    public (float Rear, float Front) Limits { get; init; } = (float.MinValue, float.MaxValue);

    /// <summary>Called when the player first comes to the area.</summary>
    public Action? OnReached { get; init; }

    public bool IsReached { get; private set; }

    /// <summary>The volume that the player has strayed into, or null.</summary>
    public RedirectCollider? StrayedInto => IsReached ? volumes.HoldingUser() : null;

    public void Judge()
    {
        if (!IsReached && User.IsIn(area))
        {
            IsReached = true;
            OnReached?.Invoke();
        }

        if (StrayedInto is not null)
            JudgeStraying();
        else if (User.IsIn(area) && Once.Only(ref hasBeenToldToLeave))
            Crew?.TellToLeave();
    }

    private void JudgeStraying()
    {
        hasBeenToldToLeave = false;
        var z = User.SceneObject.Position.Z;
        if (strayTime.Count().HasJustBegun)
        {
            Crew?.CallOver();
        }
        else if (strayTime.Exceeds(graceSeconds) || z < Limits.Rear || z > Limits.Front)
        {
            Crew?.FallSilent();
            Level.Raise(FatalErrorCause.BurstOnAisle);
        }
    }
}
