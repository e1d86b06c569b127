using System.Collections.Concurrent;

namespace Orlwyn.Content.Aircraft.Exterior.Escape;

/// <summary>
/// Makes a slide, ramp or raft burst from its pack on "StartDeploy": a row of bones unrolls it and fills it out.
/// </summary>
internal static class Inflatable
{
    public const int Folds = 16;

    private const float SlideSeconds = 2.6f;

    /// <summary>A slide's body lies level at this pitch, and runs along its own -y.</summary>
    private const float LevelPitch = 270;

    /// <summary>
    /// The roll is turned this many degrees from one fold to the next, and its folds are this far apart.
    /// </summary>
    private const float RollTurn = 42, RollStep = 0.17f;

    private static readonly Material fabric = new() { Gloss = 0.3f, Shading = Shading.Outdoor, IsDoubleSided = true };
    private static readonly ConcurrentDictionary<Mesh, (Mesh Skin, StateMachine Machine)> rigs = [];

    /// <summary>Adds the body that a <see cref="Slide"/> deploys and then tilts down to the ground.</summary>
    public static SceneObject AddBody(
        SceneObject holder, string name, Vector3 top, float heading, Mesh mesh, float length)
    {
        var body = holder.AddChild(name);
        (body.Position, body.Rotation) = (top, Quaternion.Euler(LevelPitch, heading, 0));
        var spine = AddUprightChild(body, "Spine");
        spine.Add(new Droop { Length = length });

        // The tilt takes the bounds' extent along the world's x for the length, and the path ends opposite the top
        // across their middle. So they are centred on the slide, and just so wide that any heading gives that extent.
        var slant = MathF.Abs(MathF.Abs(Scalar.DeltaAngle(0, heading)) - 90) * Scalar.RadiansPerDegree;
        var width = slant < 0.01f ? 4 : length * MathF.Tan(slant / 2);
        Rig(body, spine, mesh, length, SlideSeconds).LocalBounds =
            Bounds.Around(Vector3.Up * -length / 2, new Vector3(width, length, length));
        return body;
    }

    /// <summary>A child of a body in which z runs down the slide and y stands up from it.</summary>
    public static SceneObject AddUprightChild(SceneObject body, string name) =>
        body.AddChild(name, angles: new Vector3(360 - LevelPitch, 0, 0));

    /// <summary>
    /// Gives an object the hidden renderer and the controller, with the bones under a spine that runs along z.
    /// </summary>
    public static MeshRenderer Rig(SceneObject holder, SceneObject spine, Mesh mesh, float length, float seconds)
    {
        var spinePath = holder == spine ? "" : spine.Name;
        var (skin, machine) = rigs.GetOrAdd(mesh, _ => (Skin(mesh, length), Deployment(spinePath, length, seconds)));
        var renderer = holder.Show(skin, fabric);
        renderer.Bones = [.. Enumerable.Range(0, Folds + 1).Select(fold => spine.AddChild($"Fold{fold}"))];
        renderer.Enabled = false;
        holder.Animate(machine);
        return renderer;
    }

    private static Mesh Skin(Mesh mesh, float length) => new(mesh.Vertices, mesh.Parts)
    {
        BindPoses = [.. Enumerable.Range(0, Folds + 1).Select(fold =>
            Matrix4x4.CreateTranslation(0, 0, -length * fold / Folds))],
        Weights = [.. mesh.Vertices.Select(vertex =>
        {
            var along = Scalar.Clamp01(vertex.Position.Z / length) * Folds;
            var fold = Math.Min((int)along, Folds - 1);
            return new BoneWeights(fold, fold + 1, along - fold);
        })],
    };

    private static StateMachine Deployment(string spinePath, float length, float seconds)
    {
        var clip = new PropClip(seconds).Drive(spinePath, (spine, time) => Unroll(spine, length, time / seconds));
        return PropMachines.Once("StartDeploy", clip, "SlideFullyDeployed");
    }

    /// <summary>
    /// The gas runs down from the top: behind its front the folds lie straight and full, ahead of it in a flat roll.
    /// </summary>
    private static void Unroll(SceneObject spine, float length, float progress)
    {
        var renderer = spine.GetInAncestors<MeshRenderer>()!;
        var isStowed = progress <= 0;
        renderer.Enabled = !isStowed;
        if (isStowed || (progress >= 1 && renderer.Bones[^1].LocalPosition == Vector3.Forward * length))
            return;
        var front = Scalar.SmoothStep(0, 0.9f, progress) * (Folds + 4) - 1;
        var pack = Scalar.SmoothStep(-0.05f, 0.15f, progress);
        var whip = 9 * Scalar.Sin(540 * progress) * (1 - progress);
        var (place, pitch) = (Vector3.Zero, 0f);
        for (var fold = 0; fold <= Folds; fold++)
        {
            var (straight, full) = (Scalar.SmoothStep(-1, 1, front - fold), Scalar.SmoothStep(-1, 3, front - fold));
            var step = Scalar.Lerp(MathF.Min(RollStep, length / Folds) * pack, length / Folds, straight);
            var bone = renderer.Bones[fold];
            var rest = Vector3.Forward * length * fold / Folds;
            bone.SetLocalPose(progress >= 1 ? rest : place, Quaternion.Euler(pitch, 0, 0));
            bone.LocalScale =
                new Vector3(Scalar.Lerp(0.5f * pack, 1, full), Scalar.Lerp(0.3f * pack, 1, full),
                    step * Folds / length);
            pitch += whip / Folds - RollTurn * (1 - straight);
            place += Quaternion.Euler(pitch, 0, 0) * Vector3.Forward * step;
        }
    }
}
