namespace Orlwyn.Platform.Animation;

/// <summary>
/// A clip declared track by track, each from keys that it eases between or from a function of seconds:
/// <c>new PropClip(2).Move("Leaf", (0, shut), (2, open)).Turn("Handle", t => new(0, 0, 45 * t))</c>.
/// Positions and Euler angles are local.
/// </summary>
public sealed class PropClip(float length) : Clip(length)
{
    private readonly List<Joint> joints = [];
    private readonly List<Func<float, LocalPose, LocalPose>> posers = [];
    private readonly List<ValueTrack> values = [];

    public override IReadOnlyList<Joint> Joints => joints;

    public override IReadOnlyList<ValueTrack> Values => values;

    public PropClip Move(string path, params (float Time, Vector3 Position)[] keys) => Move(path, Eased(keys));

    public PropClip Move(string path, Func<float, Vector3> position) =>
        Pose(new Joint(path, Moves: true, Turns: false), (t, pose) => pose with { Position = position(t) });

    public PropClip Turn(string path, params (float Time, Vector3 Angles)[] keys) => Turn(path, Eased(keys));

    public PropClip Turn(string path, Func<float, Vector3> angles) =>
        Pose(
            new Joint(path, Moves: false, Turns: true),
            (t, pose) => pose with { Rotation = Quaternion.Euler(angles(t)) });

    public PropClip Scale(string path, params (float Time, Vector3 Scale)[] keys) => Scale(path, Eased(keys));

    public PropClip Scale(string path, Func<float, Vector3> scale) =>
        Drive(path, (part, t) => part.LocalScale = scale(t));

    /// <summary>A blend shape of the renderer on that object.</summary>
    public PropClip Shape(string path, int shape, params (float Time, float Weight)[] keys)
    {
        var weight = Eased([.. keys.Select(key => (key.Time, new Vector3(key.Weight)))]);
        return Drive(path, (part, t) => part.Require<MeshRenderer>().SetBlendWeight(shape, weight(t).X));
    }

    /// <summary>Sets anything at all from the clip's seconds. Such tracks do not blend: the newer state wins.</summary>
    public PropClip Drive(string path, Action<SceneObject, float> setAt)
    {
        values.Add(new ValueTrack(path, setAt));
        return this;
    }

    public override void Sample(float seconds, Span<LocalPose> poses)
    {
        for (var i = 0; i < posers.Count; i++)
            poses[i] = posers[i](seconds, poses[i]);
    }

    private PropClip Pose(Joint joint, Func<float, LocalPose, LocalPose> poser)
    {
        var known = joints.FindIndex(other => other.Path == joint.Path);
        if (known < 0)
        {
            joints.Add(joint);
            posers.Add(poser);
            return this;
        }
        var earlier = posers[known];
        joints[known] =
            joint with { Moves = joint.Moves || joints[known].Moves, Turns = joint.Turns || joints[known].Turns };
        posers[known] = (t, pose) => poser(t, earlier(t, pose));
        return this;
    }

    private static Func<float, Vector3> Eased((float Time, Vector3 Value)[] keys) => time =>
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return from.Value.Blend(to.Value, Scalar.SmoothStep(from.Time, to.Time, time));
        }
        return keys[^1].Value;
    };
}
