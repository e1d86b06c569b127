using Orlwyn.Content.People.Cages;
using static Orlwyn.Content.People.Bone;

namespace Orlwyn.Content.People.Shapes;

/// <summary>The girth of a figure from hips to shoulders, which tops, legwear and the life vest all follow.</summary>
internal static class Trunk
{
    // Height, half the width, and the reach to the front and to the back, of the cage before it is smoothed.
    private static readonly Profile man = new(
        new(0.88f, 0.18f, 0.108f, 0.128f), new(0.98f, 0.172f, 0.11f, 0.112f), new(1.08f, 0.16f, 0.113f, 0.1f),
        new(1.19f, 0.166f, 0.121f, 0.108f), new(1.275f, 0.174f, 0.126f, 0.118f), new(1.36f, 0.18f, 0.102f, 0.118f));

    private static readonly Profile woman = new(
        new(0.88f, 0.186f, 0.098f, 0.136f), new(0.98f, 0.166f, 0.096f, 0.112f), new(1.08f, 0.128f, 0.088f, 0.078f),
        new(1.19f, 0.138f, 0.102f, 0.088f), new(1.275f, 0.156f, 0.148f, 0.1f), new(1.36f, 0.166f, 0.082f, 0.1f));

    private static readonly Profile child = new(
        new(0.88f, 0.174f, 0.106f, 0.122f), new(0.98f, 0.166f, 0.112f, 0.11f), new(1.08f, 0.158f, 0.116f, 0.098f),
        new(1.19f, 0.156f, 0.114f, 0.1f), new(1.275f, 0.16f, 0.11f, 0.104f), new(1.36f, 0.168f, 0.09f, 0.104f));

    /// <summary>How thick the arms and the neck are, beside a man's.</summary>
    public static float LimbScale(this Figure figure) => figure switch
    {
        Figure.Man => 1,
        Figure.Woman => 0.84f,
        _ => 0.92f,
    };

    public static Girth GirthAt(this Figure figure, float y) =>
        (figure == Figure.Man ? man : figure == Figure.Woman ? woman : child).At(y);

    /// <summary>Six knots from the breastbone to the spine, standing off from the body by some ease.</summary>
    public static Knot[] HalfRing(Figure figure, float y, float ease = 0, float brightness = 1)
    {
        var (_, width, front, back) = figure.GirthAt(y);
        (width, front, back) = (width + ease, front + ease, back + ease);
        var flank = MathF.Min(front, back) * 0.55f;
        (float X, float Z)[] plan =
        [
            (0, front * 0.97f), (width * 0.6f, front), (width, flank),
            (width, -flank), (width * 0.6f, -back), (0, -back * 0.94f),
        ];
        return [.. plan.Select(point => new Knot(new Vector3(point.X, y, point.Z), GripAt(y, point.X), brightness))];
    }

    /// <summary>A heavier build: belly, hips and thighs.</summary>
    public static Vector3 Stout(Knot knot)
    {
        var at = knot.Position;
        var onArm = knot.PullOf(LeftUpperArm, LeftThumb) + knot.PullOf(RightUpperArm, RightThumb);
        var belly = Scalar.SmoothStep(0.85f, 1.03f, at.Y) * Scalar.SmoothStep(1.3f, 1.08f, at.Y);
        var hips = Scalar.SmoothStep(0.5f, 0.85f, at.Y) * Scalar.SmoothStep(1.36f, 1.15f, at.Y);
        var growth = new Vector3(0.12f * hips + 0.09f * belly, 0, 0.1f * hips + (at.Z > 0 ? 0.32f * belly : 0));
        return at * growth * (1 - onArm);
    }

    public static Grip GripAt(float y, float x = 0) => y switch
    {
        < 0.98f => new Grip(Pelvis, RightThigh, x > 0 ? 0.4f * Scalar.Progress(0.97f, 0.88f, y) : 0),
        < 1.08f => new Grip(Pelvis, Spine, Scalar.Progress(0.98f, 1.08f, y)),
        < 1.19f => new Grip(Spine, Spine1, Scalar.Progress(1.08f, 1.19f, y)),
        _ => new Grip(Spine1, Spine2, Scalar.Progress(1.19f, 1.3f, y)),
    };
}
