namespace Orlwyn.Content.Places.Rescue;

/// <summary>
/// The way a vehicle comes to its post: from far off, on the outer side of it, along a wide curve; then straight in,
/// braking to a halt.
/// </summary>
internal sealed class Approach
{
    private const int Steps = 48;

    /// <summary>Metres of the last stretch, driven straight along the heading at the post.</summary>
    private const float StraightIn = 80;

    private readonly Vector3[] points = new Vector3[Steps + 1];
    private readonly float[] travelled = new float[Steps + 1];
    private readonly float cruise, braking;

    /// <param name="cruise">Metres a second until the braking.</param>
    /// <param name="braking">Metres a second, each second.</param>
    /// <param name="seconds">About how long the drive takes at full speed.</param>
    /// <param name="sideStep">How much farther out than the post the drive begins, in metres.</param>
    public Approach(Vector3 post, float heading, float cruise, float braking, float seconds, float sideStep)
    {
        (this.cruise, this.braking) = (cruise, braking);
        var forward = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
        var length = cruise * seconds;
        var start = post - forward * length + new Vector3(MathF.Sign(post.X) * sideStep, 0, 0);
        var (bend, lineUp) = (start + forward * length * 0.4f, post - forward * StraightIn);
        points[0] = start;
        for (var i = 1; i <= Steps; i++)
        {
            var t = i / (float)Steps;
            var (a, b) = (Vector3.Lerp(start, bend, t), Vector3.Lerp(bend, lineUp, t));
            var (c, d) = (Vector3.Lerp(lineUp, post, t), Vector3.Lerp(a, b, t));
            points[i] = Vector3.Lerp(d, Vector3.Lerp(b, c, t), t);
            travelled[i] = travelled[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    /// <summary>From the start to the halt.</summary>
    public float Seconds => (travelled[^1] - BrakingDistance) / cruise + cruise / braking;

    private float BrakingDistance => cruise * cruise / (2 * braking);

    /// <summary>Where the vehicle is so long after it set off, and which way it looks.</summary>
    public (Vector3 Position, float Heading) After(float seconds)
    {
        var distance = DistanceAfter(seconds);
        var found = Array.BinarySearch(travelled, distance);
        var step = Math.Clamp(found < 0 ? ~found : found, 1, Steps);
        var (from, to) = (points[step - 1], points[step]);
        var way = to - from;
        var position = Vector3.Lerp(from, to, Scalar.Progress(travelled[step - 1], travelled[step], distance));
        return (position, MathF.Atan2(way.X, way.Z) * Scalar.DegreesPerRadian);
    }

    private float DistanceAfter(float seconds)
    {
        var atFullSpeed = (travelled[^1] - BrakingDistance) / cruise;
        if (seconds <= atFullSpeed)
            return cruise * MathF.Max(seconds, 0);
        var slowing = MathF.Min(seconds - atFullSpeed, cruise / braking);
        return travelled[^1] - BrakingDistance + cruise * slowing - braking * slowing * slowing / 2;
    }
}
