using Orlwyn.Content.People.Cages;

namespace Orlwyn.Content.People.Shapes;

/// <summary>Hair as a shell of locks that run from the crown to the style's edge.</summary>
internal sealed class HairShape(Skull skull, HairStyle style, Detail detail)
{
    /// <summary>Below this height, loose hair leaves the skull and falls straight.</summary>
    private const float Widest = 0.02f;

    private static readonly float[] nearColumns = [0, 11, 22, 33, 44, 54, 63, 72, 82, 94, 108, 125, 143, 161];
    private static readonly float[] middleColumns = [0, 30, 54, 72, 94, 135];

    public static Cage Make(HairStyle style, Detail detail) =>
        new HairShape(new Skull(Features.Average), style, detail).Make();

    private Cage Make()
    {
        var half = detail == Detail.Near ? nearColumns : middleColumns;
        float[] columns = [.. half, 180, .. half[1..].Reverse().Select(degrees => -degrees)];
        float[] shares =
            detail == Detail.Near ? [0, 0.035f, 0.13f, 0.29f, 0.48f, 0.68f, 0.87f, 1] : [0, 0.12f, 0.42f, 0.75f, 1];
        var cage = new Cage();
        cage.Tube(Finishes.Hair, [.. shares.Select(share => Row(Outside, share)), Row(Inside, 1)]);
        if (style.Gathering == Gathering.Bun)
            cage += Bunch(
                (0.05f, -0.09f, 0.022f), (0.062f, -0.118f, 0.04f), (0.073f, -0.146f, 0.036f), (0.079f, -0.16f, 0.014f));
        if (style.Gathering == Gathering.Ponytail)
        {
            cage += Bunch(
                (0.055f, -0.09f, 0.016f), (0.058f, -0.122f, 0.014f), (0.025f, -0.15f, 0.029f),
                (-0.05f, -0.146f, 0.027f),
                (-0.14f, -0.128f, 0.005f));
        }
        return cage;

        Knot[] Row(Func<float, float, float, Knot> knotAt, float share) =>
            [.. columns.Select((degrees, i) => knotAt(degrees, share, detail == Detail.Near ? i % 2 : 0.5f))];
    }

    /// <summary>A knot some share of the way down a column, which is the ridge of a lock (1) or a furrow (0).</summary>
    private Knot Outside(float degrees, float share, float ridge)
    {
        var end = style.Edge.At(degrees) - style.Raggedness * (ridge - 0.5f);
        var height = Scalar.Lerp(Skull.Crown, end, share);
        var point = Beneath(degrees, height);
        var outwards = (point - new Vector3(0, MathF.Min(point.Y, Skeleton.Eyes.Y + Widest), -0.005f)).Normalized;

        var depth = Scalar.Lerp(style.SideDepth, style.TopDepth, Scalar.SmoothStep(0.01f, 0.09f, height));
        depth += style.Quiff * Skull.Bump(degrees - 12, 45) * Skull.Bump(share - 0.45f, 0.3f);
        depth *= (share < 1 ? 1 : style.IsLoose ? 0.6f : 0.25f) * (1 + 0.3f * (ridge - 0.5f) * MathF.Min(1, share * 4));
        var grip = new Grip(Bone.Head, Bone.Spine2, 0.7f * Scalar.Progress(-0.08f, -0.2f, height));
        return new Knot(
            point + outwards * (depth + (detail == Detail.Near ? 0.001f : 0.004f)), grip, 0.88f + 0.12f * ridge);
    }

    /// <summary>Where the edge turns in to meet the head.</summary>
    private Knot Inside(float degrees, float share, float ridge)
    {
        var end = style.Edge.At(degrees) - style.Raggedness * (ridge - 0.5f);
        var point = skull.Bare(degrees, MathF.Max(end, -0.06f));
        return new Knot(point * new Vector3(0.95f, 1, 0.95f), Bone.Head, 0.55f);
    }

    private Vector3 Beneath(float degrees, float height)
    {
        if (!style.IsLoose || height > Widest)
            return skull.Bare(degrees, height);
        var point = skull.Bare(degrees, Widest);
        var fall = Widest - height;

        // Long hair is drawn in at the neck, and back behind the shoulders.
        var behind = Scalar.SmoothStep(0.11f, 0.24f, fall);
        return new Vector3(point.X * (1 - fall * 0.35f), Skeleton.Eyes.Y + height,
            Scalar.Lerp(point.Z, point.Z * 0.3f - 0.09f, behind));
    }

    /// <summary>Hair gathered behind the head, along a path of heights and depths with a radius at each.</summary>
    private Cage Bunch(params (float Height, float Z, float Radius)[] path)
    {
        var points = Array.ConvertAll(path, step => new Vector3(0, Skeleton.Eyes.Y + step.Height, step.Z));
        var sides = detail == Detail.Near ? 8 : 4;
        var cage = new Cage();
        cage.Stump(Finishes.Hair, [.. points.Select((point, i) =>
        {
            var turn = Quaternion.Looking(
                points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)], Vector3.Right);
            return Enumerable.Range(0, sides).Select(side => 360f * side / sides).Select(angle =>
                new Knot(point + turn * new Vector3(Scalar.Sin(angle), Scalar.Cos(angle), 0) * path[i].Radius,
                    Bone.Head)).ToArray();
        })]);
        return cage;
    }
}
