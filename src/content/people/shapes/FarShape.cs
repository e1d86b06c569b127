/*
 * Builds a very coarse cage of a whole person for viewing from afar. Make lays out the right half
 * of trunk, arm, leg and shoe, has AddHead add the head to the same cage, and returns the cage
 * mirrored into a full body. Half, Arm and Leg turn a few measures into knots, each tied to the
 * bones that move it, and Swatch picks the colour.
 */
using Orlwyn.Content.People.Cages;
using static Orlwyn.Content.People.Bone;

namespace Orlwyn.Content.People.Shapes;

/// <summary>A whole person in a few faces, coloured from one strip of swatches so that it takes one draw.</summary>
internal static class FarShape
{
    public static Cage Make(Figure figure, bool hasLooseHair)
    {
        var cage = new Cage();
        var (top, legwear, skin) = (Swatch(Stuff.Top), Swatch(Stuff.Legwear), Swatch(Stuff.Skin));
        var slimness = figure.LimbScale();
        cage.Sheet(top, Half(1.465f, 0.045f, 0.03f, 0.055f, Spine2), Half(1.41f, 0.18f, 0.055f, 0.085f, Spine2),
            Waist(1.27f), Waist(1.08f), Waist(0.9f));

        // One ring ends the sleeve and starts the hand, so no gap can open between them when the
        // arm moves; the ankle does the same for leg and shoe.
        var wrist = Arm(0.52f, 0.026f, RightForearm);
        cage.Tube(top, Arm(-0.05f, 0.012f, RightClavicle, drop: 0.02f), Arm(0.04f, 0.05f * slimness, RightUpperArm),
            Arm(0.285f, 0.04f * slimness, new Grip(RightUpperArm, RightForearm, 0.5f)), wrist);
        cage.Stump(skin, wrist, Arm(0.69f, 0.018f, RightHand));

        var ankle = Leg(0.09f, 0.038f, RightCalf);
        // Rings at a joint are shared between two bones, such as half thigh and half calf at the
        // knee, so that the tube bends there instead of breaking.
        cage.Tube(legwear, Leg(0.95f, 0.04f, Pelvis), Leg(0.86f, 0.078f, new Grip(Pelvis, RightThigh, 0.6f)),
            Leg(0.49f, 0.054f, new Grip(RightThigh, RightCalf, 0.5f)), ankle);
        cage.Stump(Swatch(Stuff.Shoes), ankle,
            Cage.Ring(new(0.088f, 0, 0.06f), -Vector3.Up, new(0.04f, 0.12f), 4, RightFoot, 45));
        AddHead(cage, hasLooseHair);
        return cage.Mirrored();

        Knot[] Waist(float y)
        {
            var (_, width, front, back) = figure.GirthAt(y);
            return Half(y, width, front, back, Trunk.GripAt(y));
        }
    }

    private static void AddHead(Cage cage, bool hasLooseHair)
    {
        var (hair, skin) = (Swatch(Stuff.Hair), Swatch(Stuff.Skin));
        var (brow, cheek) =
            (Half(1.66f, 0.096f, 0.1f, 0.118f, Head), Half(1.56f, hasLooseHair ? 0.094f : 0.076f, 0.1f, 0.095f, Head));
        var chin = Half(1.495f, hasLooseHair ? 0.07f : 0.05f, 0.088f, hasLooseHair ? 0.1f : 0.05f, Head);
        cage.Sheet(hair, Half(1.738f, 0, 0, 0, Head), Half(1.72f, 0.062f, 0.065f, 0.078f, Head), brow);
        // The first two knots of each row span the face, and those from index 1 on run round to
        // the back. Knot 1 belongs to both, so skin and hair meet without a gap.
        cage.Sheet(skin, brow[..2], cheek[..2], chin[..2]);
        cage.Sheet(hair, brow[1..], cheek[1..]);
        cage.Sheet(hasLooseHair ? hair : skin, cheek[1..], chin[1..]);
        cage.Sheet(skin with { Brightness = 0.8f }, chin, Half(1.45f, 0.05f, 0.035f, 0.055f, Spine2));

        (float X, float Y)[] eye = [(0.018f, 1.615f), (0.018f, 1.602f), (0.046f, 1.602f), (0.046f, 1.615f)];
        cage.Face(skin with { Brightness = 0.4f },
            [.. eye.Select(at => new Knot(new(at.X, at.Y, 0.103f - at.X * 0.55f), Head))]);
    }

    /// <summary>
    /// The finish is Stuff.Top whatever the stuff, which keeps the person in one draw; only the
    /// place on the strip differs. The added half aims at the middle of a swatch, away from its
    /// neighbours: stuff 2 lies at 2.5 / Swatches.
    /// </summary>
    private static Finish Swatch(Stuff stuff) =>
        new(Stuff.Top, (_, _) => new Vector2(((int)stuff + 0.5f) / DistantLook.Swatches, 0.5f));

    /// <summary>
    /// Runs from the front middle round the right side to the back middle. The first and last knots
    /// stay at x 0, where the mirrored half joins on.
    /// </summary>
    private static Knot[] Half(float y, float width, float front, float back, Grip grip) =>
    [
        new(new(0, y, front), grip), new(new(width * 0.9f, y, front * 0.55f), grip),
        new(new(width * 0.9f, y, -back * 0.6f), grip), new(new(0, y, -back), grip),
    ];

    private static Knot[] Arm(float reach, float radius, Grip grip, float drop = 0) => Cage.Ring(
        RightUpperArm.RestPosition + Skeleton.ArmDirection * reach - Vector3.Up * drop, Skeleton.ArmDirection,
        new(radius * 0.85f), 4, grip, 45);

    private static Knot[] Leg(float y, float radius, Grip grip) =>
        Cage.Ring(new Vector3(0.088f, y, 0), -Vector3.Up, new Vector2(radius * 0.9f, radius), 4, grip, 45);
}
