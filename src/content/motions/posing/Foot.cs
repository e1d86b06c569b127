namespace Orlwyn.Content.Motions;

/// <summary>
/// Where a foot stands, in the frame in which its motion began: the point of the floor below the ankle.
/// </summary>
/// <param name="X">To the right.</param>
/// <param name="Y">Up.</param>
/// <param name="Z">Forward.</param>
/// <param name="Yaw">Its heading; the knee follows.</param>
/// <param name="Pitch">Above 0 it rolls onto its ball, below 0 onto its heel.</param>
internal record struct Foot(float X, float Y, float Z, float Yaw = 0, float Pitch = 0)
{
    public Vector3 At
    {
        readonly get => new(X, Y, Z);
        set => (X, Y, Z) = (value.X, value.Y, value.Z);
    }

    public readonly Foot Mirrored => this with { X = -X, Yaw = -Yaw };
}
