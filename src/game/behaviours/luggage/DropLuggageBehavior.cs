namespace Orlwyn.Game.Behaviours.Luggage;

/// <summary>Lets go of the bag, if one is carried.</summary>
public sealed class DropLuggageBehavior : AtomicBehavior
{
    /// <summary>A loose copy of the bag falls from the hand, and stays where it lands.</summary>
    internal static void DropBagOf(Passenger passenger)
    {
        var luggage = passenger.SceneObject.Require(BodyParts.HandBag);
        var dropped = luggage.Copy();
        dropped.LocalScale = Vector3.One;
        dropped.Require<Collider>().Enabled = true;
        dropped.Add<RigidBody>();
        (luggage.Active, passenger.hasLuggage) = (false, false);
    }

    protected override void Proceed()
    {
        if (Person is Passenger { hasLuggage: true } passenger)
            DropBagOf(passenger);
        else
            Complete();
    }
}
