/*
 * Calls solve for each frame on the first Sample, keeps the results, and answers from then on by
 * blending two neighbouring rows.
 */
namespace Orlwyn.Platform.Animation;

/// <summary>A clip whose poses are dear to work out, and so are tabled when first shown.</summary>
public sealed class BakedClip(float length, Joint[] joints, Action<float, Span<LocalPose>> solve) : Clip(length)
{
    private const int FramesPerSecond = 30;

    /// <summary>
    /// A length of 0.25 gives 7.5, so 8 steps and 9 rows. At least one step leaves a second row to
    /// blend with.
    /// </summary>
    private readonly int lastFrame = Math.Max(1, (int)MathF.Ceiling(length * FramesPerSecond));
    private LocalPose[]? table;

    public override IReadOnlyList<Joint> Joints => joints;

    public override void Sample(float seconds, Span<LocalPose> poses)
    {
        table ??= Bake();
        var position = seconds / Length * lastFrame;
        // At the clip's end, position equals lastFrame; the cap then blends the last two rows with
        // a share of 1.
        var frame = Math.Min((int)position, lastFrame - 1);
        var row = frame * joints.Length;
        for (var i = 0; i < joints.Length; i++)
            poses[i] = table[row + i].Blend(table[row + joints.Length + i], position - frame);
    }

    private LocalPose[] Bake()
    {
        var frames = new LocalPose[(lastFrame + 1) * joints.Length];
        for (var frame = 0; frame <= lastFrame; frame++)
            solve(Length * frame / lastFrame, frames.AsSpan(frame * joints.Length, joints.Length));
        return frames;
    }
}
