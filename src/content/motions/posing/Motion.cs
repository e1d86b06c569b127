using System.Collections;
using System.Runtime.CompilerServices;

namespace Orlwyn.Content.Motions;

/// <summary>
/// Key postures by seconds, written as <c>new Motion { { 0, a }, { 0.4f, b } }</c>. Each number flows through its keys
/// without overshooting, and rests where two keys agree.
/// </summary>
internal sealed class Motion : IEnumerable<(float Time, Posture Posture)>
{
    /// <summary>The root leads a posture's numbers; the travel of a clip needs no more of them.</summary>
    private static readonly int RootNumbers = Unsafe.SizeOf<Travel>() / sizeof(float);

    private readonly List<(float Time, Posture Posture)> keys = [];

    public float Length => keys[^1].Time;

    public Posture Last => keys[^1].Posture;

    public Motion Mirrored => Restyled(posture => posture.Mirrored);

    /// <summary>Goes over to another posture and back in equal times; made for looping.</summary>
    public static Motion Swaying(float seconds, Posture from, Posture to) =>
        new() { { 0, from }, { seconds / 2, to }, { seconds, from } };

    public static Motion Breathing(Posture posture, float seconds = 3.2f) =>
        Swaying(seconds, posture, posture with { Bend = posture.Bend - Vector3.UnitX, Shrug = posture.Shrug + 1.5f });

    public void Add(float time, Posture posture) => keys.Add((time, posture));

    /// <summary>Holds a posture from one time to another.</summary>
    public void Add(float time, float until, Posture posture) => keys.AddRange((time, posture), (until, posture));

    public Motion Restyled(Func<Posture, Posture> change)
    {
        var motion = new Motion();
        motion.keys.AddRange(keys.Select(key => (key.Time, change(key.Posture))));
        return motion;
    }

    /// <summary>Goes on to a posture in two steps, the right foot first or the left.</summary>
    public Motion StepTo(Posture goal, float seconds, bool rightFirst, float lift = 0.05f)
    {
        var (start, from) = (Length, Last);
        for (var quarter = 1; quarter <= 4; quarter++)
        {
            var (lead, trail) = (MathF.Min(quarter / 2f, 1), MathF.Max(quarter / 2f - 1, 0));
            var body = from.Blend(goal, quarter switch { 1 => 0.16f, 2 => 0.5f, 3 => 0.84f, _ => 1 });
            Add(start + seconds * quarter / 4, body.Feet(
                Swinging(from.Blend(goal, rightFirst ? trail : lead).LeftFoot, rightFirst ? trail : lead),
                Swinging(from.Blend(goal, rightFirst ? lead : trail).RightFoot, rightFirst ? lead : trail)));
        }
        return this;

        Foot Swinging(Foot foot, float share) =>
            share is > 0 and < 1 ? foot with { Y = foot.Y + lift, Pitch = 12 } : foot;
    }

    public Clip Once() => ToClip(loops: false);

    public Clip Looped() => ToClip(loops: true);

    public Posture At(float time) => At(time, int.MaxValue);

    public IEnumerator<(float Time, Posture Posture)> GetEnumerator() => keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Only the first numbers of the posture flow; the rest are those of the key before.</summary>
    private Posture At(float time, int count)
    {
        var next = 1;
        while (next < keys.Count - 1 && keys[next].Time < time)
            next++;
        var (before, from, to, after) =
            (keys[Math.Max(next - 2, 0)], keys[next - 1], keys[next], keys[Math.Min(next + 1, keys.Count - 1)]);
        var (span, t) = (to.Time - from.Time, Scalar.Progress(from.Time, to.Time, time));

        var posture = from.Posture;
        var numbers = Posture.Numbers(ref posture);
        var earlier = Posture.Numbers(ref before.Posture);
        var later = Posture.Numbers(ref to.Posture);
        var latest = Posture.Numbers(ref after.Posture);
        for (var i = 0; i < Math.Min(count, numbers.Length); i++)
        {
            var (a, b) = (numbers[i], later[i]);
            var leaving = Slope(a - earlier[i], from.Time - before.Time, b - a, span) * span;
            var arriving = Slope(b - a, span, latest[i] - b, after.Time - to.Time) * span;
            numbers[i] = a + (b - a) * t * t * (3 - 2 * t) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
        }
        return posture;
    }

    // The harmonic mean of the slopes on both sides of a key, which is what keeps the curve within its keys.
    private static float Slope(float riseBefore, float timeBefore, float riseAfter, float timeAfter) =>
        riseBefore * riseAfter <= 0 ? 0 : 2 / (timeBefore / riseBefore + timeAfter / riseAfter);

    private BakedClip ToClip(bool loops) =>
        new(Length, PostureSolver.Joints, (time, poses) => PostureSolver.Solve(At(time), null, poses))
        {
            Loops = loops,
            TravelAt = keys.Exists(key => key.Posture.Root != default) ? time => At(time, RootNumbers).Root : null,
        };
}
