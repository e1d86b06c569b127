namespace Orlwyn.Content.Aircraft.Layout;

/// <summary>A length of the aircraft, between two values of z.</summary>
public readonly record struct Stretch(float Rear, float Front)
{
    public float Middle => (Rear + Front) / 2;
    public float Length => Front - Rear;

    public bool Contains(float z) => z >= Rear && z < Front;

    public Stretch Grown(float margin) => new(Rear - margin, Front + margin);

    /// <summary>What two lengths share. Its length is negative where they share nothing.</summary>
    public Stretch Within(Stretch other) => new(MathF.Max(Rear, other.Rear), MathF.Min(Front, other.Front));

    /// <summary>The piece of wall over this length between two heights.</summary>
    public Opening Between(float bottom, float top) => new(Middle, Length, bottom, top, 0);

    /// <summary>The parts of this length behind and ahead of a cut, or all of it if the cut misses it.</summary>
    public Stretch[] CutAt(float? z) => z > Rear && z < Front ? [new(Rear, z.Value), new(z.Value, Front)] : [this];

    /// <summary>The box over this length between two places across the cabin and two heights.</summary>
    public Bounds Box(float oneX, float otherX, float bottom, float top) =>
        new(new Vector3(MathF.Min(oneX, otherX), bottom, Rear), new Vector3(MathF.Max(oneX, otherX), top, Front));
}
