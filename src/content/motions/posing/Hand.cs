namespace Orlwyn.Content.Motions;

/// <summary>
/// How an arm is held. The point is the middle of the palm, given as if the body stood at rest, with x outwards on
/// either side; the chest carries it along.
/// </summary>
/// <param name="X">Outwards.</param>
/// <param name="Y">Up.</param>
/// <param name="Z">Forward.</param>
/// <param name="Twist">With the forearm level, 0 is thumb up, 90 palm down and -90 palm up.</param>
/// <param name="Grip">From 0, flat, to 1, a fist.</param>
/// <param name="Flex">Degrees that the wrist bends towards the palm.</param>
/// <param name="Elbow">Degrees that the elbow is lifted outwards.</param>
internal record struct Hand(
    float X, float Y, float Z, float Twist = 0, float Grip = 0.25f, float Flex = 0, float Elbow = 20)
{
    public Vector3 At
    {
        readonly get => new(X, Y, Z);
        set => (X, Y, Z) = (value.X, value.Y, value.Z);
    }

    public readonly Hand Shifted(float x, float y, float z) => this with { At = At + new Vector3(x, y, z) };
}
