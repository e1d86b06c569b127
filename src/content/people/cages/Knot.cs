namespace Orlwyn.Content.People.Cages;

/// <summary>
/// A corner of a <see cref="Cage"/>: where it rests, how bright it is and how hard each bone pulls it.
/// </summary>
internal sealed class Knot
{
    private readonly float[] pulls = new float[Skeleton.Count];

    public Knot() { }

    public Knot(Vector3 position, Grip grip, float brightness = 1)
    {
        (Position, Brightness) = (position, brightness);
        pulls[(int)grip.First] += 1 - grip.SecondShare;
        pulls[(int)grip.Second] += grip.SecondShare;
    }

    public Vector3 Position { get; private set; }
    public float Brightness { get; private set; }

    /// <summary>The two bones that pull hardest.</summary>
    public BoneWeights Weights
    {
        get
        {
            var (first, second) = pulls[0] >= pulls[1] ? (0, 1) : (1, 0);
            for (var bone = 2; bone < pulls.Length; bone++)
            {
                if (pulls[bone] > pulls[first])
                    (first, second) = (bone, first);
                else if (pulls[bone] > pulls[second])
                    second = bone;
            }
            return new BoneWeights(first, second, pulls[second] / (pulls[first] + pulls[second]));
        }
    }

    /// <summary>How hard the bones from one to another pull together, from 0 to 1.</summary>
    public float PullOf(Bone from, Bone to)
    {
        var sum = 0f;
        for (var bone = from; bone <= to; bone++)
            sum += pulls[(int)bone];
        return sum;
    }

    /// <summary>Mixes in a share of another knot. The shares of a new knot add up to 1.</summary>
    public Knot Add(Knot other, float share)
    {
        Position += other.Position * share;
        Brightness += other.Brightness * share;
        for (var bone = 0; bone < pulls.Length; bone++)
            pulls[bone] += other.pulls[bone] * share;
        return this;
    }

    public Knot Mirrored()
    {
        var twin = new Knot { Position = Position with { X = -Position.X }, Brightness = Brightness };
        for (var bone = 0; bone < pulls.Length; bone++)
            twin.pulls[(int)((Bone)bone).Opposite] = pulls[bone];
        return twin;
    }
}

/// <summary>The bone that holds a knot, or two that share it.</summary>
internal readonly record struct Grip(Bone First, Bone Second, float SecondShare)
{
    public static implicit operator Grip(Bone bone) => new(bone, bone, 0);
}
