namespace Orlwyn.Game.Behaviours.Postures;

/// <summary>Shoves whoever is beside the seat on the target side, or ahead in the aisle, and earns a protest.</summary>
public sealed class PushBehavior : GatedBehavior, ILimbPlacementListener
{
    private const float ProtestSeconds = 1;

    private Stance? handWithBag;

    /// <summary>A bag stays where it is while the body pushes.</summary>
    public void OnPlaceLimbs(LimbPlacement limbs)
    {
        if (CarriesLuggage && handWithBag is { } hand)
            limbs.PlaceRightHand(hand.Position, hand.Rotation);
    }

    protected override void Prepare() =>
        handWithBag = CarriesLuggage ? Stance.Of(Body.Require(BodyParts.RightHand)) : null;

    protected override string ChooseAnimation() =>
        Animator.GetBool("Seated") ? "PushSeated" : Animator.GetBool("OnSeatBlock") ? "PushOnSeatBlock" : "PushOnAisle";

    protected override void Request()
    {
        Animator.SetTrigger(animationName == "PushOnAisle" ? "PushForward" : $"Push{target}");
        if (Voice is null)
            return;
        (Voice.Loop, Voice.Clip) = (false, Resources.Load<SoundClip>("Sounds/Passengers/WrongBehavior"));
        Voice.PlayDelayed(ProtestSeconds);
    }
}
