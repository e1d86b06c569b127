namespace Orlwyn.Platform.Graphics;

/// <summary>
/// A wall across a long room, in its object's x-y plane, with upright gaps in it. For an eye in the room, whatever
/// stands beyond the wall and in line with no gap is not drawn.
/// </summary>
public sealed class Partition : Component
{
    private Matrix4x4 toLocal;
    private Vector3 eye;

    /// <summary>Local, on both sides of the wall.</summary>
    public Bounds Room { get; set; }

    /// <summary>From one local x to another.</summary>
    public (float Left, float Right)[] Gaps { get; set; } = [];

    internal static Roster<Partition> Live { get; } = new();

    /// <summary>Takes up an eye for the questions that follow; false if the wall hides nothing from it.</summary>
    internal bool IsSeenFrom(Vector3 worldEye)
    {
        Matrix4x4.Invert(SceneObject.WorldMatrix, out toLocal);
        eye = Vector3.Transform(worldEye, toLocal);
        return Room.Contains(eye) && eye.Z != 0;
    }

    internal bool Hides(in Bounds worldBounds)
    {
        var box = worldBounds.Transformed(toLocal);
        if (box.Min.Z * eye.Z >= 0 || box.Max.Z * eye.Z >= 0 || !Room.Contains(box.Center))
            return false;

        // Where the lines of sight to the box cross the wall.
        var (one, other) = (eye.Z / (eye.Z - box.Min.Z), eye.Z / (eye.Z - box.Max.Z));
        var left = eye.X + MathF.Min((box.Min.X - eye.X) * one, (box.Min.X - eye.X) * other);
        var right = eye.X + MathF.Max((box.Max.X - eye.X) * one, (box.Max.X - eye.X) * other);
        foreach (var gap in Gaps)
        {
            if (left < gap.Right && right > gap.Left)
                return false;
        }
        return left > Room.Min.X && right < Room.Max.X;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
