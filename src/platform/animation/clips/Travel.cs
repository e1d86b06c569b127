namespace Orlwyn.Platform.Animation;

/// <summary>How far a motion has carried its root, in the frame that the root had at the start, and its turn.</summary>
public readonly record struct Travel(Vector3 Offset, float Yaw = 0)
{
    public static Travel operator +(Travel a, Travel b) => new(a.Offset + b.Offset, a.Yaw + b.Yaw);

    public static Travel operator *(Travel travel, float share) => new(travel.Offset * share, travel.Yaw * share);

    /// <summary>The way from an earlier point of the same motion, as seen from there.</summary>
    public Travel Since(Travel earlier) =>
        new(Quaternion.Euler(0, -earlier.Yaw, 0) * (Offset - earlier.Offset), Yaw - earlier.Yaw);
}
