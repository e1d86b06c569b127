/*
 * Builds a pair of hands as cages, with separate fingers or as a plain mitten. Each factory makes
 * an instance that fills its own cage with the right hand and then mirrors it, so an instance
 * serves for one build only. Rings of knots are laid out in wrist coordinates, and At turns them
 * into positions in the rest pose. In the fingered hand, fingers and thumb grow from the palm's
 * own knots, so the order within a ring matters.
 */
using Orlwyn.Content.People.Cages;
using static Orlwyn.Content.People.Bone;

namespace Orlwyn.Content.People.Shapes;

/// <summary>
/// Hands, measured from the wrist: along the fingers, across towards the thumb, and up from the back.
/// </summary>
internal sealed class HandShape(Figure figure, float plumpness)
{
    private const float FingerWidth = 0.0195f;
    private static readonly float[] fingerLengths = [0.078f, 0.086f, 0.08f, 0.062f];
    /// <summary>
    /// Rings of four knots go thumb side then far side over the back, and far side then thumb side
    /// under the palm. The loops picked in WithFingers match this order.
    /// </summary>
    private static readonly (int Across, int Up)[] corners = [(1, 1), (-1, 1), (-1, -1), (1, -1)];

    private readonly Cage cage = new();
    /// <summary>
    /// Hands vary less than limbs do: a limb scale of 0.9 gives 0.39 + 0.54 = 0.93.
    /// </summary>
    private readonly float scale = 0.39f + 0.6f * figure.LimbScale();

    /// <summary>
    /// With four fingers and a thumb. A hand that will be smoothed is made plumper, since that shrinks it.
    /// </summary>
    public static Cage Fingered(Figure figure, float plumpness = 1) =>
        new HandShape(figure, plumpness).WithFingers().Mirrored();

    public static Cage Mitten(Figure figure) =>
        new HandShape(figure, 1).AsMitten().Mirrored();

    private Cage WithFingers()
    {
        var (heel, ball, knuckles) =
            (Palm(0.018f, 0.031f, 0.017f), Palm(0.058f, 0.04f, 0.015f), Palm(0.093f, 0.039f, 0.01f));
        cage.Tube(Finishes.Skin, Palm(-0.03f, 0.021f, 0.018f), heel);
        // A sheet, unlike a tube, does not join the last knot to the first, so the side between
        // knots 9 and 0 stays open for the thumb.
        cage.Sheet(Finishes.Skin, heel, ball);
        cage.Tube(Finishes.Skin, ball, knuckles);
        for (var i = 0; i < fingerLengths.Length; i++)
        {
            var (across, length) = ((1.5f - i) * FingerWidth, fingerLengths[i]);
            // Knot 9 - i lies on the palm under knot i on the back. The first finger grows from 0,
            // 1, 8 and 9, the last from 3, 4, 6 and 5, and neighbours share the knots between
            // them.
            cage.Stump(
                Finishes.Skin, [knuckles[i], knuckles[i + 1], knuckles[8 - i], knuckles[9 - i]],
                Finger(0.093f + length * 0.42f, across * 1.06f, -0.004f, 0.0078f),
                Finger(0.093f + length * 0.86f, across * 1.08f, -0.02f, 0.0068f),
                Finger(0.093f + length * 0.96f, across * 1.08f, -0.025f, 0.0042f));
        }
        cage.Stump(
            Finishes.Skin, [heel[0], ball[0], ball[9], heel[9]],
            Thumb(0.062f, 0.054f, 0.0105f), Thumb(0.092f, 0.066f, 0.0088f), Thumb(0.103f, 0.069f, 0.005f));
        return cage;
    }

    private Cage AsMitten()
    {
        cage.Stump(
            Finishes.Skin, Slab(-0.02f, 0, 0.02f, 0.016f), Slab(0.085f, 0, 0.039f, 0.012f),
            Slab(0.172f, -0.02f, 0.027f, 0.005f));
        cage.Stump(Finishes.Skin, Thumb(0.02f, 0.015f, 0.013f), Thumb(0.1f, 0.068f, 0.007f));
        return cage;
    }

    private Knot[] Slab(float along, float up, float halfWidth, float halfDepth) =>
        [.. corners.Select(corner =>
            At(along, corner.Across * halfWidth, up + corner.Up * halfDepth, GripAt(along)))];

    private Knot[] Finger(float along, float across, float up, float radius) =>
        [.. corners.Select(corner => At(
            along + corner.Up * radius * 0.3f, across + corner.Across * radius * plumpness,
            up + corner.Up * radius * plumpness, RightFingers, corner.Up > 0 ? 1 : 0.9f))];

    private Knot[] Thumb(float along, float across, float radius) =>
        [.. corners.Select(corner => At(
            along - corner.Across * radius * plumpness * 0.5f, across + corner.Across * radius * plumpness * 0.85f,
            corner.Up * radius * plumpness - along * 0.22f, RightThumb))];

    /// <summary>Five knots over the back of the hand from the thumb's side, and five back over the palm.</summary>
    private Knot[] Palm(float along, float halfWidth, float halfDepth)
    {
        float[] places = [1, 0.5f, 0, -0.5f, -1];
        return [.. places.Select(place => On(place, 1)), .. places.Select(place => On(-place, -1))];

        // The edges are drawn back towards the wrist and thinned: with plumpness 1 they keep 60%
        // of the middle's depth, with 2 they keep 80%.
        Knot On(float place, int side) => At(
            along - place * place * 0.004f, place * halfWidth,
            side * halfDepth * (1 - 0.4f * place * place / plumpness), GripAt(along));
    }

    private static Grip GripAt(float along) => along < 0
        ? new Grip(RightForearm, RightHand, 0.25f)
        : new Grip(RightHand, RightFingers, Scalar.Progress(0.07f, 0.11f, along));

    /// <summary>
    /// Subtracting PalmDirection puts a positive up on the back of the hand. The scale works on the
    /// offsets alone, so the wrist stays in place.
    /// </summary>
    private Knot At(float along, float across, float up, Grip grip, float brightness = 1) => new(
        RightHand.RestPosition
            + (Skeleton.ArmDirection * along + Vector3.Forward * across - Skeleton.PalmDirection * up) * scale,
        grip,
        brightness);
}
