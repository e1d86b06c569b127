namespace Orlwyn.Platform.Physics;

/// <summary>The physics of one frame: bodies move, then listeners hear what now overlaps.</summary>
internal static class PhysicsWorld
{
    public static Roster<RigidBody> Bodies { get; } = new();

    public static void Advance()
    {
        if (Time.Delta > 0)
        {
            foreach (var body in Bodies)
                body.Advance(Time.Delta);
        }
        ColliderGrid.CatchUp();
        TriggerNotices.Send();
    }
}
