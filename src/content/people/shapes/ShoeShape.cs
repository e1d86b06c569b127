/*
 * Builds a right shoe from six-point cuts joined from heel to toe and mirrors it into a pair, with
 * widths and length that follow the limb scale and heights that do not.
 */
using Orlwyn.Content.People.Cages;
using static Orlwyn.Content.People.Bone;

namespace Orlwyn.Content.People.Shapes;

/// <summary>A pair of shoes, each made of cuts from heel to toe.</summary>
internal static class ShoeShape
{
    // Smoothing lifts the sole by about this much.
    private const float Sole = -0.006f;

    public static Cage Make(Figure figure, bool areTrainers)
    {
        var (width, toeHeight) = (figure.LimbScale() * (areTrainers ? 0.056f : 0.052f), areTrainers ? 0.056f : 0.044f);
        var heel = Cut(-0.066f, width * 0.7f, 0.105f, RightFoot);
        var cage = new Cage();
        // The stump leaves its first cut open, so the heel is closed by a face of its own.
        cage.Face(Finishes.Shoes, heel);
        cage.Stump(
            Finishes.Shoes, heel, Cut(0.02f, width * 0.88f, 0.125f, RightFoot),
            Cut(0.115f, width * 1.08f, toeHeight + 0.006f, new Grip(RightFoot, RightToes, 0.4f)),
            Cut(0.12f + 0.08f * figure.LimbScale(), width * (areTrainers ? 0.72f : 0.55f), toeHeight - 0.006f,
                RightToes));
        return cage.Mirrored();
    }

    /// <summary>
    /// The width is half the shoe's breadth, and the outline runs from the outer top edge under the
    /// sole to the inner one.
    /// </summary>
    private static Knot[] Cut(float z, float width, float height, Grip grip)
    {
        (float X, float Y)[] outline =
        [
            (width * 0.7f, height), (width, 0.016f), (width, Sole), (-width, Sole), (-width, 0.016f),
            (-width * 0.7f, height),
        ];
        return
        [
            .. outline.Select(point => new Knot(new Vector3(RightFoot.RestPosition.X + point.X, point.Y, z), grip)),
        ];
    }
}
