namespace Orlwyn.Game.Behaviours.Speakers;

/// <summary>Stands on the "AislePlace" of the target exit, and repeats a line to a player who comes up to it.</summary>
public abstract class ExitSpeakerBehavior() : PostedBehavior(obstacleRadius: 0.3f, capsuleRadius: 0.35f)
{
    /// <summary>Within these degrees of the player's heading, the speaker is being looked at.</summary>
    protected const float FacingDegrees = 30;

    private SceneObject? aislePlace;

    /// <summary>
    /// Whether a player who stands at this offset from the speaker, looking this far past, is spoken to.
    /// </summary>
    protected abstract bool Addresses(Vector3 playerOffset, float viewDegrees);

    protected abstract void Speak(SoundSource voice);

    protected override void Begin()
    {
        base.Begin();
        aislePlace = TargetObject.Require("AislePlace");
        Voice?.Stop();
    }

    protected override void Proceed()
    {
        base.Proceed();
        Person.lookAtUser = Person.userTransform is { } user
            && Addresses(user.Position - Body.Position, user.Forward.AngleTo(Body.Position - user.Position));
        if (Person.lookAtUser && Voice is { IsPlaying: false, IsPaused: false })
            Speak(Voice);
    }

    protected override void LateStep()
    {
        if (aislePlace is not null)
            DrawTowards(Stance.Of(aislePlace));
    }

    protected override void End()
    {
        base.End();
        Voice?.Stop();
        Person.lookAtUser = false;
    }
}
