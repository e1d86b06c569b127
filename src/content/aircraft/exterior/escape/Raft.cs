namespace Orlwyn.Content.Aircraft.Exterior.Escape;

/// <summary>The raft of a door: it floats level when the water is <see cref="Freeboard"/> under the sill.</summary>
internal static class Raft
{
    public const float Freeboard = 0.5f;
    public const float Length = 10.6f;
    public const float HalfWidth = 1.4f;

    /// <summary>Below the sill: a step that the player can take both ways.</summary>
    public const float FloorHeight = -0.12f;

    private const int Rows = 16;
    private const float RowPitch = 0.54f;

    /// <summary>Those along the tubes lean on them; those between face the aircraft.</summary>
    private static readonly (char Letter, float X, float Heading)[] columns =
        [('A', -1.1f, 90), ('B', 1.1f, 270), ('C', -0.25f, 180), ('D', 0.25f, 180)];

    private static Stretch Deck => new(-0.1f, Length);

    public static SceneObject Build(Airframe frame, SceneObject exit)
    {
        var mesh = frame.Model("Raft", RaftModel.Draw);
        var name = $"{frame.Description.Name}_SlideRaft";
        var raft = Inflatable.AddBody(exit, name, exit.Position, exit.EulerAngles.Y, mesh, Length);
        var floor = Inflatable.AddUprightChild(raft, "SlideCollider");
        floor.MakeSolid(Deck.Box(-HalfWidth - 0.5f, HalfWidth + 0.5f, FloorHeight - 0.4f, FloorHeight));
        floor.Active = false;
        AddSeats(Inflatable.AddUprightChild(raft, "Seats"));
        AddBarriers(exit.AddChild("RaftBarriers"));
        return raft;
    }

    // Row 1 fills first, so it lies at the far end and nobody has to climb over anybody.
    private static void AddSeats(SceneObject seats)
    {
        for (var row = 1; row <= Rows; row++)
        {
            foreach (var (letter, x, heading) in columns)
            {
                var place = new Vector3(x, FloorHeight, Length - 0.5f - row * RowPitch);
                var seat = seats.AddChild($"{row:00}{letter}", place, new Vector3(0, heading, 0));
                seat.MakeSolid(Bounds.Around(Vector3.Up * 0.3f, new Vector3(0.36f, 0.6f, 0.36f))).IsTrigger = true;
            }
        }
    }

    private static void AddBarriers(SceneObject barriers)
    {
        var (sides, end) = (Deck with { Rear = 0.2f }, Deck with { Rear = Length - 0.55f });
        foreach (var side in Sides.Both)
            Add(sides.Box((int)side * HalfWidth, (int)side * (HalfWidth + 0.5f), FloorHeight, 2));
        Add(end.Box(-HalfWidth, HalfWidth, FloorHeight, 2));
        barriers.Active = false;

        void Add(Bounds box) => barriers.AddChild("Barrier").MakeSolid(box);
    }
}
