/*
 * Gives a passenger who hesitates at an exit a range for speaking, a choice of clip and an
 * animation flag, which Settle raises and End lowers.
 */
using Orlwyn.Game.Levels;

namespace Orlwyn.Game.Behaviours.Speakers;

/// <summary>A passenger who does not dare to go through the exit, and says so.</summary>
public sealed class HesitateAtExitBehavior : ExitSpeakerBehavior
{
    private const float SpeakingMetres = 1.2f;

    protected override bool Addresses(Vector3 playerOffset, float viewDegrees) =>
        playerOffset.Flat.Length() < SpeakingMetres && viewDegrees < FacingDegrees;

    protected override void Speak(SoundSource voice)
    {
        // With "post" in Target and isNonFearful true, the clip is PS_Hesitating_Post_NF. In
        // another kind of level the suffix is left out.
        var when = Target.Contains("post") ? "Post" : "Pre";
        var mildness = Level is SimulationManagerForPalvena { isNonFearful: true } ? "_NF" : "";
        voice.Play($"Sounds/PalvenaSounds/PS_Hesitating_{when}{mildness}");
    }

    protected override void Settle() => Animator.SetBool("HesitatingAtExit", true);

    protected override void End()
    {
        base.End();
        Animator.SetBool("HesitatingAtExit", false);
    }
}
