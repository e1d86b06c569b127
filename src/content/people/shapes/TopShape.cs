/*
 * Builds neck, bodice and arm into one shared cage, as a right half that is mirrored last. Bodice
 * must come first, because it returns the two openings that the other steps build on: Throat runs
 * from the neckline up to the head, and Sleeve from the armhole down to the wrist. A collar or
 * hood is then laid round the neck as a separate sheet. Half rings round the body have six knots,
 * from the front middle to the back middle, so knots 2 and 3 are always at the side.
 */
using Orlwyn.Content.People.Cages;
using static Orlwyn.Content.People.Bone;

namespace Orlwyn.Content.People.Shapes;

/// <summary>The right half of a top, in one piece with the neck and the arm down to the wrist.</summary>
internal sealed class TopShape
{
    /// <summary>
    /// Lower than the top ring of the legwear, at 0.99, so that the top hangs over the waist.
    /// </summary>
    private const float HemHeight = 0.915f;
    private const float WristReach = Skeleton.UpperArmLength + Skeleton.ForearmLength;

    private readonly Cage cage = new();
    private readonly Figure figure;
    private readonly TopCut cut;
    private readonly float slimness;

    private TopShape(Figure figure, TopCut cut) =>
        (this.figure, this.cut, slimness) = (figure, cut, figure.LimbScale());

    public static Cage Make(Figure figure, TopCut cut)
    {
        var shape = new TopShape(figure, cut);
        var (neckline, armhole) = shape.Bodice();
        shape.Throat(neckline);
        shape.Sleeve(armhole);
        if (cut.Neckline == Neckline.Collar)
            shape.Collar();
        else if (cut.Neckline == Neckline.Hood)
            shape.Hood();
        return shape.cage.Mirrored();
    }

    private (Knot[] Neckline, Knot[] Armhole) Bodice()
    {
        var neckline =
            cut.Neckline == Neckline.Scoop ? Scooped(NeckRing(0.03f, 1.448f, 0.058f)) : NeckRing(0.014f, 1.462f, 0.03f);
        var (shoulder, chest, armpit) = (Shoulder(), Trunk.HalfRing(figure, 1.36f), Trunk.HalfRing(figure, 1.275f));
        foreach (var (ring, armShare) in new[] { (chest, 0.35f), (armpit, 0.12f) })
        {
            // Only the two side knots take a share of the arm. They are replaced in the arrays
            // before the sheets and the armhole use them, so that body and sleeve move alike along
            // their seam.
            for (var i = 2; i <= 3; i++)
                ring[i] = new Knot(ring[i].Position, new Grip(Spine2, RightUpperArm, armShare), 0.8f + armShare / 2);
        }

        cage.Sheet(Finishes.Top, neckline, shoulder);
        // Two separate sheets leave the side open between knots 2 and 3, from shoulder to armpit.
        // The six knots round this hole are the armhole.
        cage.Sheet(Finishes.Top, shoulder[..3], chest[..3], armpit[..3]);
        cage.Sheet(Finishes.Top, shoulder[3..], chest[3..], armpit[3..]);
        cage.Sheet(
            Finishes.Top, armpit, Trunk.HalfRing(figure, 1.19f, 0, 0.95f), Trunk.HalfRing(figure, 1.08f, 0.003f),
            Trunk.HalfRing(figure, 0.98f, 0.008f), Trunk.HalfRing(figure, HemHeight, 0.014f, 0.92f));
        return (neckline, [chest[2], shoulder[2], shoulder[3], chest[3], armpit[3], armpit[2]]);
    }

    private Knot[] Shoulder()
    {
        var (width, top) = (figure.GirthAt(1.36f).Width - 0.004f, 1.375f + 0.05f * slimness);
        var (inner, outer) = (new Grip(Spine2, RightClavicle, 0.4f), new Grip(RightClavicle, RightUpperArm, 0.3f));
        // A scoop lowers the front middle from 1.405 to 1.375, which is still above the chest ring
        // at 1.36. The next knot falls half as far.
        var dip = cut.Neckline == Neckline.Scoop ? 0.03f : 0;
        return
        [
            new(new(0, 1.405f - dip, 0.076f * slimness + dip / 2), Spine2),
            new(new(0.095f, 1.42f - dip / 2, 0.066f * slimness), inner),
            new(new(width, top, 0.022f), outer),
            new(new(width, top, -0.055f), outer),
            new(new(0.095f, top + 0.02f, -0.098f * slimness), inner),
            new(new(0, top + 0.02f, -0.1f * slimness), Spine2),
        ];
    }

    private void Throat(Knot[] neckline)
    {
        var isScooped = cut.Neckline == Neckline.Scoop;
        // The seam lies a little inside the neckline, with a gap of 0.024 against 0.03 for a
        // scoop. The cloth's rim and the skin both end on it, so they meet without a hole.
        var seam = isScooped ? Scooped(NeckRing(0.024f, 1.452f, 0.054f)) : NeckRing(0.01f, 1.472f, 0.03f);
        var foot = NeckRing(0.002f, 1.47f, 0.026f, new Grip(Spine2, Neck, 0.5f), isScooped ? 0.95f : 0.8f);
        var middle = NeckRing(0, 1.505f, 0.016f, Neck, 0.8f);

        // The top ring is the head's alone, so that it closes to a point when the player's head is scaled away.
        cage.Sheet(Finishes.Top with { Brightness = 0.8f }, seam, neckline);
        cage.Sheet(Finishes.Skin, NeckRing(0.003f, 1.58f, 0.01f, Head, 0.8f), middle, foot, seam);
    }

    private void Collar()
    {
        var finish = cut.HasLongSleeves ? Finishes.Collar : Finishes.Top with { Brightness = 0.88f };
        var (stand, fold, edge) =
            (NeckRing(0.005f, 1.474f, 0.03f), NeckRing(0.013f, 1.496f, 0.036f), NeckRing(0.031f, 1.456f, 0.03f));
        stand[0] = new Knot(new(0, 1.44f, 0.056f * slimness), Spine2, 0.8f);
        fold[0] = new Knot(new(0.001f, 1.448f, 0.064f * slimness), Spine2);
        // Set 0.036 off the middle line, this knot leaves the mirrored points of the collar 0.072
        // apart.
        edge[0] = new Knot(new(0.036f, 1.402f, 0.083f * slimness), Spine2);
        cage.Sheet(finish, stand, fold, edge);
    }

    private void Hood()
    {
        var (inner, crest) = (NeckRing(0.008f, 1.47f, 0.04f, brightness: 0.6f), NeckRing(0.03f, 1.515f, 0.08f));
        var (outer, foot) = (NeckRing(0.06f, 1.462f, 0.055f), NeckRing(0.044f, 1.42f, 0.025f, brightness: 0.7f));
        outer[0] = new Knot(new(0, 1.412f, 0.09f), Spine2);
        foot[0] = new Knot(new(0, 1.395f, 0.075f), Spine2, 0.7f);
        // With a limb scale of 1, the ring alone would reach back to -0.127. This pulls the hood
        // out to -0.175, so that it bags behind the neck.
        outer[5] = new Knot(new(0, 1.42f, -0.175f), Spine2);
        foot[5] = new Knot(new(0, 1.3f, -0.115f), Spine2, 0.7f);
        cage.Sheet(Finishes.Top, inner, crest, outer, foot);
    }

    /// <summary>Round the neck at some distance from it, lower at the front by a dip.</summary>
    private Knot[] NeckRing(float gap, float y, float dip, Grip? grip = null, float brightness = 1)
    {
        var radius = 0.055f * slimness + gap;
        // Six knots in steps of 36 degrees cover one half, with the first and last on the middle
        // line. The dip is full at the front, about 0.43 of itself at 72 degrees and nothing at
        // the back.
        return [.. Enumerable.Range(0, 6).Select(i => new Knot(PointAt(36 * i), grip ?? Spine2, brightness))];

        Vector3 PointAt(float degrees) => new(
            radius * Scalar.Sin(degrees),
            y - dip * MathF.Pow((1 + Scalar.Cos(degrees)) / 2, 2),
            radius * Scalar.Cos(degrees) - 0.012f);
    }

    /// <summary>Brings the low front of a ring out onto the chest.</summary>
    private static Knot[] Scooped(Knot[] ring) =>
        [.. ring.Select((knot, i) => i < 2 ? new Knot(knot.Position + Vector3.Forward * 0.012f, Spine2) : knot)];

    private void Sleeve(Knot[] armhole)
    {
        // Tilted outwards and down, this ring eases the armhole into the arm, and has six knots
        // like both.
        var cap = Cage.Ring(
            new Vector3(0.168f + 0.044f * slimness, 1.334f, -0.013f), new Vector3(0.85f, -0.5f, 0),
            new Vector2(0.062f, 0.056f) * slimness, 6, new Grip(RightClavicle, RightUpperArm, 0.9f));
        if (cut.HasLongSleeves)
        {
            var cuff = Arm(0.485f, 0.037f);
            cage.Tube(Finishes.Top, armhole, cap, Arm(0.16f, 0.051f), Arm(0.255f, 0.046f), Arm(0.315f, 0.046f), cuff);
            cage.Tube(Finishes.Top with { Brightness = 0.78f }, cuff, Arm(0.52f, 0.032f));
            // Under a long sleeve only the end of the arm is made. It starts at 0.49, inside the
            // cuff that ends at 0.52, and is dark there.
            cage.Tube(Finishes.Skin, Arm(0.49f, 0.027f, 0.6f), Arm(WristReach + 0.005f, 0.022f));
            return;
        }
        cage.Tube(Finishes.Top, armhole, cap, Arm(0.175f, 0.052f));
        cage.Tube(
            Finishes.Skin, Arm(0.13f, 0.045f, 0.6f), Arm(0.255f, 0.039f), Arm(0.315f, 0.042f), Arm(0.4f, 0.037f),
            Arm(WristReach + 0.005f, 0.021f));
    }

    /// <summary>Round the arm, some way from the shoulder.</summary>
    private Knot[] Arm(float reach, float radius, float brightness = 1)
    {
        // Blending at the elbow ends at 0.325 and at the wrist begins at 0.48, so the switch at
        // 0.45 falls where the forearm leads. At a reach of 0.255 the forearm's share is 0.01 /
        // 0.08 = 0.125.
        var grip = reach < 0.45f
            ? new Grip(RightUpperArm, RightForearm, Scalar.Progress(0.245f, 0.325f, reach))
            : new Grip(RightForearm, RightHand, Scalar.Progress(0.48f, 0.6f, reach));
        var center = RightUpperArm.RestPosition + Skeleton.ArmDirection * reach;
        // Only a ring past the wrist is flattened, to lead into the hand.
        var radii = new Vector2(reach > WristReach ? 0.8f : 0.96f, 1.04f) * radius * slimness;
        return Cage.Ring(center, Skeleton.ArmDirection, radii, 6, grip, 0, brightness);
    }
}
