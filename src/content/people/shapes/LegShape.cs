/*
 * Builds the lower body as a right half that is mirrored at the end. Waist and hips follow the
 * figure, while everything below them has fixed measures. Where the cloth stops short, BareLeg
 * adds skin that starts hidden inside it. Rings that are joined must agree in their number of
 * knots: six for a half ring round the body, seven for a ring round one leg.
 */
using Orlwyn.Content.People.Cages;
using static Orlwyn.Content.People.Bone;

namespace Orlwyn.Content.People.Shapes;

/// <summary>Trousers, shorts and skirts, with whatever they leave bare of the legs.</summary>
internal static class LegShape
{
    private const float Knee = 0.49f;

    public static Cage Make(Figure figure, Legwear legwear)
    {
        var cage = new Cage();
        var (waist, hips) =
            (Trunk.HalfRing(figure, 0.99f, -0.008f, 0.6f), Trunk.HalfRing(figure, 0.88f, -0.004f, 0.95f));
        cage.Sheet(Finishes.Legwear, waist, hips);
        if (legwear == Legwear.Skirt)
        {
            cage.Sheet(Finishes.Legwear, hips, Skirt(0.78f, 0.19f, 0.1f, 0.85f), Skirt(0.64f, 0.176f, 0.085f, 1),
                Skirt(0.52f, 0.164f, 0.074f, 1));
            // The leg starts well above the skirt's hem at 0.52, and dark, so that its open end
            // does not show.
            BareLeg(cage, Leg(0.7f, 0.06f, 0, 0.3f));
            return cage.Mirrored();
        }

        // The six knots of the half ring and one between the legs make a closed loop of seven, to
        // match the seven sides of Leg.
        Knot[] groin = [.. hips, new Knot(new Vector3(0, 0.785f, -0.005f), Pelvis, 0.7f)];
        var thigh = Leg(0.76f, 0.083f);
        if (legwear == Legwear.Shorts)
        {
            cage.Tube(Finishes.Legwear, groin, thigh, Leg(0.58f, 0.075f));
            BareLeg(cage, Leg(0.66f, 0.066f, 0, 0.5f));
        }
        else if (legwear == Legwear.Slim)
            cage.Tube(Finishes.Legwear, groin, thigh, Leg(0.54f, 0.058f), Leg(0.45f, 0.053f),
                Leg(0.34f, 0.056f, -0.012f), Leg(0.09f, 0.036f));
        else
            cage.Tube(Finishes.Legwear, groin, thigh, Leg(0.54f, 0.066f), Leg(0.45f, 0.062f),
                Leg(0.32f, 0.061f, -0.008f), Leg(0.07f, 0.05f));
        return cage.Mirrored();
    }

    private static void BareLeg(Cage cage, Knot[] top) => cage.Tube(
        Finishes.Skin, top, Leg(0.53f, 0.052f), Leg(0.45f, 0.047f), Leg(0.35f, 0.054f, -0.014f),
        Leg(0.15f, 0.028f, -0.008f),
        Leg(0.05f, 0.031f));

    private static Knot[] Leg(float y, float radius, float z = 0, float brightness = 1)
    {
        // Weight passes from thigh to calf around the knee: the calf's share is about 0.05 at 0.54
        // and 0.9 at 0.45. A height of exactly 0.7 falls to the second case, without the pelvis.
        var grip = y > 0.7f ? new Grip(Pelvis, RightThigh, 0.92f)
            : y > 0.1f ? new Grip(RightThigh, RightCalf, Scalar.Progress(Knee + 0.055f, Knee - 0.05f, y))
            : new Grip(RightCalf, RightFoot, 0.4f);
        var center = new Vector3(RightThigh.RestPosition.X + (y > 0.7f ? 0.004f : 0), y, z);
        return Cage.Ring(center, -Vector3.Up, new Vector2(radius * 0.96f, radius * 1.06f), 7, grip, -38, brightness);
    }

    private static Knot[] Skirt(float y, float width, float depth, float thighShare)
    {
        // The knots on the middle line follow both thighs equally, so the mirrored halves stay
        // together when the legs part.
        var (side, between) = (new Grip(Pelvis, RightThigh, thighShare), new Grip(LeftThigh, RightThigh, 0.5f));
        return
        [
            new(new(0, y, depth * 0.9f), between), new(new(width * 0.62f, y, depth), side),
            new(new(width, y, depth * 0.55f), side), new(new(width, y, -depth * 0.6f), side),
            new(new(width * 0.62f, y, -depth * 1.15f), side), new(new(0, y, -depth * 1.05f), between),
        ];
    }
}
