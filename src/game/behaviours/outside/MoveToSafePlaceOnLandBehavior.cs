namespace Orlwyn.Game.Behaviours.Outside;

/// <summary>Runs over the ground, as a solid body, to some point of the nearest safe area.</summary>
public sealed class MoveToSafePlaceOnLandBehavior : StraightWalkBehavior, ICollisionListener
{
    // Metres.
    private const float Lift = 0.1f;
    private const float ArrivalDistance = 0.3f;
    private const float MinglingDistance = 5;

    private static readonly Pace withLuggage = new(0.5f, 0.5f, 1.8f);
    private static readonly Pace unhindered = new(1.6f, 1.5f, 4);

    private Vector3 destinationPosition;

    /// <summary>Near the goal, those who stand there already must not keep the walker from it.</summary>
    public void OnCollision(Collider other)
    {
        if (other.Get<Person>() is not null && Vector3.Distance(Body.Position, destinationPosition) < MinglingDistance)
            Person.SetSolid(false);
    }

    protected override void Begin()
    {
        var nearest = new Nearest<SceneObject>();
        foreach (var area in Scene.Require("SafePlacesOnLand").Children)
        {
            area.Get<Collider>()?.Enabled = true;
            nearest.Offer(area, Vector3.Distance(area.Position, Body.Position));
        }
        var half = nearest.Item!.LocalScale / 2;
        destinationPosition = nearest.Item.Position + new Vector3(Dice.Between(-half.X, half.X), 0, Dice.Between(-half.Z, half.Z));
        Body.Position += Vector3.Up * Lift;
        Person.SetSolid(true);
    }

    protected override void Proceed()
    {
        var way = Vector3.Abs(destinationPosition - Body.Position);
        if (way.X + way.Z < ArrivalDistance)
            Complete();
        else
            WalkTowards(destinationPosition with { Y = Body.Position.Y }, CarriesLuggage ? withLuggage : unhindered);
    }

    protected override void End()
    {
        base.End();
        Person.SetSolid(false);
    }
}
