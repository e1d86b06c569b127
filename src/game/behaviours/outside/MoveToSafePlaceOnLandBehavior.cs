namespace Orlwyn.Game.Behaviours.Outside;

/// <summary>Runs over the ground, as a solid body, to some point of the nearest safe area.</summary>
public sealed class MoveToSafePlaceOnLandBehavior : StraightWalkBehavior, ICollisionListener, ITriggerStayListener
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

    /// <summary>Though nobody stops the walker there, it edges past them.</summary>
    public void OnStay(Collider other)
    {
        var offset = other.SceneObject.Position - Body.Position;
        if (!completed && Vector3.Dot(offset, Body.Forward) > 0 && other.Get<Person>() is not null
            && offset.Length() < Utils.FloorDistance(Body.Position, destinationPosition))
            Body.Position -= Body.Right * MathF.CopySign(speed * Time.Delta, Vector3.Dot(offset, Body.Right));
    }

    protected override void Begin()
    {
        destinationPosition = GatheringPlace.ClaimSpotNear(Body.Position);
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
