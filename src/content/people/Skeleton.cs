namespace Orlwyn.Content.People;

/// <summary>
/// The one skeleton of all people, at rest: an adult of <see cref="CabinFit.AdultHeight"/> who faces +z with the right
/// side at +x. No bone is turned. The arms hang straight, <see cref="ArmSpread"/> degrees out from the body, with the
/// palms towards the thighs and the thumbs forward.
/// </summary>
public static class Skeleton
{
    public const int Count = (int)Bone.RightToes + 1;
    public const float ArmSpread = 30;
    public const float UpperArmLength = 0.285f;
    public const float ForearmLength = 0.25f;
    public const float PalmLength = 0.09f;

    /// <summary>From the right shoulder towards its finger tips.</summary>
    public static readonly Vector3 ArmDirection = new(Scalar.Sin(ArmSpread), -Scalar.Cos(ArmSpread), 0);

    /// <summary>The way that the right palm faces.</summary>
    public static readonly Vector3 PalmDirection = new(-Scalar.Cos(ArmSpread), -Scalar.Sin(ArmSpread), 0);

    /// <summary>Midway between the eyes.</summary>
    public static readonly Vector3 Eyes = new(0, 1.605f, 0.085f);

    public static readonly Vector3 Mouth = new(0, 1.535f, 0.1f);

    private const int BonesOfASide = Bone.RightClavicle - Bone.LeftClavicle;

    private static readonly Joint[] joints = LayOut();

    extension(Bone bone)
    {
        /// <summary>The name of its scene object.</summary>
        public string ObjectName => joints[(int)bone].Name;

        public Bone? Parent => joints[(int)bone].Parent;

        /// <summary>Where its joint rests, seen from the person's root.</summary>
        public Vector3 RestPosition => joints[(int)bone].Position;

        /// <summary>Where its joint rests, seen from its parent.</summary>
        public Vector3 RestOffset => bone.RestPosition - (bone.Parent?.RestPosition ?? Vector3.Zero);

        /// <summary>The way to its scene object from the person's root.</summary>
        public string Path => bone.Parent is { } parent ? $"{parent.Path}/{bone.ObjectName}" : bone.ObjectName;

        /// <summary>Its twin on the other side; for a bone of the trunk, itself.</summary>
        public Bone Opposite => bone switch
        {
            < Bone.LeftClavicle => bone,
            < Bone.RightClavicle => bone + BonesOfASide,
            _ => bone - BonesOfASide,
        };
    }

    /// <summary>Makes the bones under a person's root, and returns them in the order of <see cref="Bone"/>.</summary>
    public static SceneObject[] Build(SceneObject root)
    {
        var objects = new SceneObject[Count];
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var holder = bone.Parent is { } parent ? objects[(int)parent] : root;
            objects[(int)bone] = holder.AddChild(bone.ObjectName, bone.RestOffset);
        }
        return objects;
    }

    private static Joint[] LayOut()
    {
        var shoulder = new Vector3(0.172f, 1.385f, -0.015f);
        var elbow = shoulder + ArmDirection * UpperArmLength;
        var wrist = elbow + ArmDirection * ForearmLength;
        Joint[] trunk =
        [
            new("Pelvis", null, new(0, 0.93f, 0)),
            new("Spine", Bone.Pelvis, new(0, 1.02f, -0.01f)),
            new("Spine1", Bone.Spine, new(0, 1.14f, -0.01f)),
            new("Spine2", Bone.Spine1, new(0, 1.27f, -0.01f)),
            new("Neck", Bone.Spine2, new(0, 1.45f, -0.015f)),
            new("Head", Bone.Neck, new(0, 1.54f, -0.005f)),
        ];
        Joint[] side =
        [
            new("Clavicle", Bone.Spine2, new(0.03f, 1.4f, -0.01f)),
            new("UpperArm", Bone.RightClavicle, shoulder),
            new("Forearm", Bone.RightUpperArm, elbow),
            new("Hand", Bone.RightForearm, wrist),
            new("Finger1", Bone.RightHand, wrist + ArmDirection * PalmLength),
            new("Finger0", Bone.RightHand, wrist + ArmDirection * 0.025f + Vector3.Forward * 0.022f),
            new("Thigh", Bone.Pelvis, new(0.088f, 0.9f, 0)),
            new("Calf", Bone.RightThigh, new(0.088f, 0.49f, 0)),
            new("Foot", Bone.RightCalf, new(0.088f, 0.08f, 0)),
            new("Toe0", Bone.RightFoot, new(0.088f, 0.02f, 0.125f)),
        ];
        return
        [
            .. trunk.Select(joint => joint with { Name = $"Bip001 {joint.Name}" }),
            .. side.Select(joint => new Joint(
                $"Bip001 L {joint.Name}", joint.Parent?.Opposite, joint.Position with { X = -joint.Position.X })),
            .. side.Select(joint => joint with { Name = $"Bip001 R {joint.Name}" }),
        ];
    }

    private readonly record struct Joint(string Name, Bone? Parent, Vector3 Position);
}
