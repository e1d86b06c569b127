namespace Orlwyn.Platform.Maths;

/// <summary>A value over time: straight lines between keys in order of time, flat beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Duration => keys[^1].Time;

    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Scalar.Lerp(from.Value, to.Value, Scalar.Progress(from.Time, to.Time, time));
        }
        return keys[^1].Value;
    }
}
