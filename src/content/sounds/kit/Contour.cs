namespace Orlwyn.Content.Sounds.Kit;

/// <summary>A value over the seconds of a sound: a loudness, a pitch, a filter's frequency.</summary>
internal sealed class Contour(Func<float, float> valueAt)
{
    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(seconds => a[seconds] * b[seconds]);

    /// <summary>Straight lines between points, level before the first and after the last.</summary>
    public static Contour Line(params (float Seconds, float Value)[] points) => new(seconds =>
    {
        var next = 1;
        while (next < points.Length - 1 && points[next].Seconds < seconds)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return Scalar.Lerp(from.Value, to.Value, Scalar.Progress(from.Seconds, to.Seconds, seconds));
    });

    /// <summary>Drifts by chance between two values, turning so many times a second.</summary>
    public static Contour Wander(float low, float high, float turnsPerSecond)
    {
        float[] turns = [.. Enumerable.Range(0, 509).Select(_ => Chance.Between(low, high))];
        return new Contour(seconds =>
        {
            var at = seconds * turnsPerSecond;
            var turn = (int)at;
            var eased = Scalar.SmoothStep(turn, turn + 1, at);
            return Scalar.Lerp(turns[turn % turns.Length], turns[(turn + 1) % turns.Length], eased);
        });
    }

    /// <summary>Swings evenly between two values, starting from the first.</summary>
    public static Contour Swing(float from, float to, float hertz) =>
        new(seconds => Scalar.Lerp(from, to, 0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * seconds)));
}
