using System.Runtime.InteropServices;

namespace Orlwyn.Content.Motions;

/// <summary>
/// A key pose as an animator thinks of it: where the hips are, how the back bends, what the eyes look at, and where
/// hands and feet go. Places and headings are in the frame in which the motion began, so a planted foot keeps its
/// numbers while the root travels. It consists of floats alone, which are interpolated one by one.
/// </summary>
internal record struct Posture
{
    public Travel Root;
    public Vector3 Hips;

    /// <summary>Euler angles of the pelvis.</summary>
    public Vector3 Tilt;

    /// <summary>Euler angles of the chest against the pelvis.</summary>
    public Vector3 Bend;

    /// <summary>Euler angles of the line of sight, whatever the trunk does. The head turns most of that way.</summary>
    public Vector3 Gaze;

    /// <summary>Degrees that the shoulders are drawn up.</summary>
    public float Shrug;

    public Hand Left;
    public Hand Right;
    public Foot LeftFoot;
    public Foot RightFoot;

    public readonly Posture Mirrored => new()
    {
        Root = new Travel(Root.Offset.Mirrored, -Root.Yaw),
        Hips = Hips.Mirrored,
        Tilt = -Tilt.Mirrored,
        Bend = -Bend.Mirrored,
        Gaze = -Gaze.Mirrored,
        Shrug = Shrug,
        Left = Right,
        Right = Left,
        LeftFoot = RightFoot.Mirrored,
        RightFoot = LeftFoot.Mirrored,
    };

    public static Span<float> Numbers(ref Posture posture) =>
        MemoryMarshal.Cast<Posture, float>(new Span<Posture>(ref posture));

    public readonly Posture Blend(Posture to, float t)
    {
        var blend = this;
        var numbers = Numbers(ref blend);
        var goals = Numbers(ref to);
        for (var i = 0; i < numbers.Length; i++)
            numbers[i] = float.Lerp(numbers[i], goals[i], t);
        return blend;
    }

    /// <summary>The same pose after the root has travelled.</summary>
    public readonly Posture Moved(float x, float y, float z, float yaw = 0)
    {
        var (offset, turn, heading) = (new Vector3(x, y, z), Quaternion.Euler(0, yaw, 0), Vector3.Up * yaw);
        return this with
        {
            Root = new Travel(offset + turn * Root.Offset, Root.Yaw + yaw),
            Hips = offset + turn * Hips,
            Tilt = Tilt + heading,
            Gaze = Gaze + heading,
            LeftFoot = LeftFoot with { At = offset + turn * LeftFoot.At, Yaw = LeftFoot.Yaw + yaw },
            RightFoot = RightFoot with { At = offset + turn * RightFoot.At, Yaw = RightFoot.Yaw + yaw },
        };
    }
}
