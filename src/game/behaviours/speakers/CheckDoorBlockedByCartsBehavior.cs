namespace Orlwyn.Game.Behaviours.Speakers;

/// <summary>A passenger who heaves at the carts before a door, and points the player to the opposite one.</summary>
public sealed class CheckDoorBlockedByCartsBehavior : ExitSpeakerBehavior
{
    // Metres and degrees. The player is spoken to on coming down the cabin, or from straight behind.
    private const float SpeakingDistance = 1.3f;
    private const float UpTheCabin = 0.8f;
    private const float InLine = 0.5f;
    private const float InSightDegrees = 120;

    // Seconds into the line.
    private const float PointsFrom = 1.5f;
    private const float PointsUntil = 5;

    private static readonly Phrase warning = new("Questa uscita sembra bloccata! Controlla l'altra!", "这个出口堵住了!检查另一个!");

    /// <summary>The warning is no longer repeated.</summary>
    public bool noPlay;

    protected override bool Addresses(Vector3 playerOffset, float viewDegrees) =>
        playerOffset.Flat.Length() < SpeakingDistance
        && ((viewDegrees < InSightDegrees && playerOffset.Z > UpTheCabin)
            || (viewDegrees < FacingDegrees && MathF.Abs(playerOffset.X) < InLine));

    protected override void Speak(SoundSource voice)
    {
        if (!noPlay)
            voice.Say("Sounds/PalvenaSounds/LV6/English/NP_BlockingCarts", warning);
    }

    protected override void Settle()
    {
        if (!IsBusyWith("CheckDoorBlockedByCarts"))
            Animator.SetTrigger("PVCheckDoorBlockedByCarts");
    }

    protected override void Proceed()
    {
        base.Proceed();
        var points = Voice is { IsPlaying: true, PlayPosition: > PointsFrom and < PointsUntil };
        Animator.SetBool("PVOPointOppositeExit", points);
    }

    // An arm left pointing would keep the passenger from ever walking on.
    protected override void End()
    {
        base.End();
        Animator.SetBool("PVOPointOppositeExit", false);
    }
}
