namespace Orlwyn.Game.Behaviours.Speakers;

/// <summary>A calming passenger, who is put on their spot at once.</summary>
public sealed class CalmDownAndRedirectBehavior() : RedirectBehavior(
    "PVOCalmDown", "Sounds/PalvenaSounds/LV5/English/RP9",
    new Phrase("L'uscita più vicina è da quella parte!", "The closest exit is that way!"))
{
    protected override void Begin()
    {
        base.Begin();

        // The area's origin is a metre above the floor.
        if (redirectCollider?.SceneObject is { } area)
            new Stance(area.Position - Vector3.Up, area.Rotation).ApplyTo(Body);
    }
}
