using Orlwyn.Content.People;

namespace Orlwyn.Content.Motions;

/// <summary>Turns a posture into the local pose of every bone, and of the point that the player sees from.</summary>
internal static class PostureSolver
{
    private const int BonesOfAnArm = Bone.RightThigh - Bone.RightClavicle;
    private const int BonesOfASide = Bone.RightClavicle - Bone.LeftClavicle;

    /// <summary>The bones in their own order, and then the viewpoint.</summary>
    public static readonly Joint[] Joints =
    [
        .. Enum.GetValues<Bone>()
        .Select(bone => new Joint(bone.Path, bone == Bone.Pelvis, true) { MovesToScale = true }),
        new Joint($"{Bone.Neck.Path}/CameraPlaceHolder", Moves: true, Turns: true) { IsOptional = true },
    ];

    /// <param name="posture">What the body does.</param>
    /// <param name="steadyView">A posture whose eyes the viewpoint keeps to, in place of the bobbing head's.</param>
    /// <param name="poses">One for each of <see cref="Joints"/>.</param>
    public static void Solve(Posture posture, Posture? steadyView, Span<LocalPose> poses)
    {
        posture.Hips.Y -= MathF.Max(Limbs.Shortfall(posture), Limbs.Shortfall(posture.Mirrored));
        var trunk = new Trunk(posture);
        var root = new LocalPose(posture.Root.Offset, Quaternion.Euler(0, posture.Root.Yaw, 0));
        ReadOnlySpan<LocalPose> chain =
            [root, trunk.Pelvis, trunk.Waist, trunk.Ribs, trunk.Chest, trunk.Neck, trunk.Head];
        for (var bone = 0; bone <= (int)Bone.Head; bone++)
            poses[bone] = chain[bone].Localize(chain[bone + 1]);

        SolveSide(posture, poses.Slice((int)Bone.RightClavicle, BonesOfASide), mirror: false);
        SolveSide(posture.Mirrored, poses.Slice((int)Bone.LeftClavicle, BonesOfASide), mirror: true);

        var view = steadyView ?? posture;
        poses[^1] = trunk.Neck.Localize(new(new Trunk(view).OnHead(Skeleton.Eyes), Quaternion.Euler(view.Gaze)));
    }

    private static void SolveSide(in Posture posture, Span<LocalPose> poses, bool mirror)
    {
        Span<Quaternion> bones = stackalloc Quaternion[BonesOfASide];
        Limbs.BendArm(posture.Right, posture.Shrug, bones[..BonesOfAnArm]);
        Limbs.BendLeg(posture.RightFoot, posture, bones[BonesOfAnArm..]);
        for (var i = 0; i < bones.Length; i++)
            poses[i] = new(default, mirror ? bones[i] with { Y = -bones[i].Y, Z = -bones[i].Z } : bones[i]);
    }
}
