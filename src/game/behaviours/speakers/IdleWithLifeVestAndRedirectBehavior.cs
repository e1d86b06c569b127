/*
 * Widens the person's capsule and blends the body onto a spot taken from the redirect area, while
 * the base class runs the pose and the warning. End puts the old radius back.
 */
namespace Orlwyn.Game.Behaviours.Speakers;

/// <summary>
/// A passenger with the vest in the hands, who moves onto their spot within a second and fills the aisle.
/// </summary>
public sealed class IdleWithLifeVestAndRedirectBehavior() : RedirectBehavior(
    "IdleWithLifeVest", "Sounds/PalvenaSounds/Shared/English/RP_LifeVest",
    new Phrase(
        "L'uscita più vicina è dall'altra parte! Di là!", "The closest exit is in the other direction. That way!"))
{
    private const float BlockingRadius = 0.4f;

    private float originalCapsuleRadius;
    private Stance? spot;
    private float time;

    protected override void Begin()
    {
        base.Begin();
        (originalCapsuleRadius, Capsule.Radius) = (Capsule.Radius, BlockingRadius);
        // Needs base.Begin first, which looks the area up. Without an area, spot stays null and
        // the person is not moved.
        if (redirectCollider?.SceneObject is { } area)
            spot = new Stance(area.Position with { Y = Body.Position.Y }, area.Require("RPlaceholder").Rotation);
    }

    protected override void Proceed()
    {
        // The seconds passed serve as the blend weight, so the move stops once time reaches 1.
        if (spot is { } goal && time < 1)
            Stance.Of(Body).Blend(goal, time += Time.Delta).ApplyTo(Body);
        base.Proceed();
    }

    protected override void End()
    {
        base.End();
        Capsule.Radius = originalCapsuleRadius;
    }
}
