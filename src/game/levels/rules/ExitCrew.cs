using Orlwyn.Game.Behaviours.Crew;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>The crew at a pair of usable exits. One of them calls, and all wave the passengers out.</summary>
/// <param name="speaker">Is heard only while at the post, running "PalvenaManageFlowOnExit".</param>
/// <param name="side">The side that the speaker waves to.</param>
/// <param name="partners">They wave to the other side.</param>
public sealed class ExitCrew(CrewMember speaker, SideType side, params CrewMember[] partners) : Rule
{
    /// <summary>For a player who is on the way.</summary>
    public required VoiceLine ComeHere { get; init; }

    /// <summary>For a player who has arrived.</summary>
    public required VoiceLine HowToLeave { get; init; }

    private PalvenaManageFlowOnExitBehavior? Post => speaker.Get<PalvenaManageFlowOnExitBehavior>();

    public void CallOver() => CallOut(ComeHere);

    public void TellToLeave() => CallOut(HowToLeave);

    public void FallSilent() => Post?.PlayClip("", "");

    private void CallOut(VoiceLine line)
    {
        if (Level.IsVoiced)
            Post?.PlayClip(line.ClipPath, line.Words.Subtitle);
        speaker.lookAtUser = true;
        Wave(speaker, toRight: side == SideType.Right);
        foreach (var partner in partners)
            Wave(partner, toRight: side != SideType.Right);
    }

    private static void Wave(CrewMember member, bool toRight) =>
        member.personAnimator.Play(toRight ? "CrewSpecific.GoRight" : "CrewSpecific.GoLeft");
}
