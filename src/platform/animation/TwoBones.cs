namespace Orlwyn.Platform.Animation;

/// <summary>The geometry of an arm or a leg.</summary>
public static class TwoBones
{
    /// <summary>
    /// Where the elbow or knee lies when the limb ends as near to a goal as it can, bent towards a side.
    /// </summary>
    public static Vector3 Joint(Vector3 start, Vector3 goal, float upper, float lower, Vector3 bendTowards)
    {
        var axis = (goal - start).Normalized;
        var span = Math.Clamp(Vector3.Distance(start, goal), MathF.Abs(upper - lower) + 1e-4f, upper + lower - 1e-4f);
        var along = (span * span + upper * upper - lower * lower) / (2 * span);
        var aside = (bendTowards - axis * Vector3.Dot(bendTowards, axis)).Normalized;
        return start + axis * along + aside * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
    }
}
