using Orlwyn.Game.Behaviours.Crew;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>A crew member who bars an exit by running "BlockExit", and turns the player away from it.</summary>
public sealed class ExitGuard(CrewMember guard, VoiceLine warning)
{
    /// <summary>Repeats the warning for as long as the player is near.</summary>
    public void Watch(bool isPlayerNear)
    {
        guard.lookAtUser = isPlayerNear;
        guard.Get<BlockExitBehavior>()
            ?.PlayClip(isPlayerNear ? warning.ClipPath : "", loop: isPlayerNear, warning.Words.Subtitle);
    }
}
