namespace Orlwyn.Game.Behaviours.Crew;

/// <summary>
/// Bars an exit. In a scripted level the script gives the crew member words; in a generated mission they call out a
/// warning of their own, and tell those nearby.
/// </summary>
public sealed class BlockExitBehavior()
    : ExitGuardBehavior("BlockedExit", turnDegrees: 180, obstacleRadius: 0.5f, capsuleRadius: 0.6f)
{
    private const float AdviceSeconds = 1;

    private string currentClipPath = "";

    /// <summary>Speaks a line, unless it is the present one. An empty path lets the present one finish.</summary>
    /// <param name="mySubtitle">Already in the player's language; empty for none.</param>
    public void PlayClip(string clipPath, bool loop, string? mySubtitle)
    {
        if (clipPath == "")
        {
            Voice?.Loop = false;
        }
        else if (clipPath != currentClipPath || Voice?.Loop != loop)
        {
            Voice?.Play(clipPath, loop);
            CallOuts.ShowSubtitle(mySubtitle);
        }
        currentClipPath = clipPath;
    }

    protected override void Begin()
    {
        base.Begin();
        if (IsInGeneratedMission)
        {
            Voice?.Clip = CallOuts.InVoiceOf(Person, "BlockedExit");
            Person.GiveUpExit(Target);
        }
        else if (currentClipPath == "")
        {
            Voice?.Clip = null;
        }
    }

    protected override void Settle()
    {
        base.Settle();
        StrikePose();
    }

    protected override void Hold()
    {
        var isNear = Cull();
        if (!IsInGeneratedMission)
            return;
        Voice?.KeepCalling(isNear);
        if (IsDueEvery(AdviceSeconds))
            Person.WarnNeighbours();
    }

    protected override void End()
    {
        base.End();
        Voice?.Stop();
    }
}
