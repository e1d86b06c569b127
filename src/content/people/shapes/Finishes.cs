using Orlwyn.Content.People.Cages;
using Orlwyn.Content.People.Paint;

namespace Orlwyn.Content.People.Shapes;

/// <summary>
/// Where each kind of face finds its paint. Clothes and faces are painted as they are seen from the front.
/// </summary>
internal static class Finishes
{
    public static readonly Finish Top = new(Stuff.Top, FromTheFront(Cloths.TopArea));
    public static readonly Finish Collar =
        new(Stuff.Top, (_, _) => Cloths.TopArea.UvOf(Trims.CollarSpot.X, Trims.CollarSpot.Y));
    public static readonly Finish Legwear = new(Stuff.Legwear, FromTheFront(Cloths.LegArea));
    public static readonly Finish Shoes = new(Stuff.Shoes, (corner, _) => Cloths.ShoeArea.UvOf(corner.Z, corner.Y));
    public static readonly Finish Skin = new(Stuff.Skin, (_, _) => Faces.PlainSkin);

    public static readonly Finish Face = new(Stuff.Skin, (corner, middle) =>
        middle.Z > -0.01f ? Faces.Area.UvOf(corner.X, corner.Y - Skeleton.Eyes.Y) : Faces.PlainSkin);

    public static readonly Finish Mouth =
        new(Stuff.Skin, (corner, middle) => corner.Y > middle.Y ? Faces.Teeth : Faces.Throat);

    public static readonly Finish Hair = new(Stuff.Hair, (corner, middle) =>
    {
        // Measured from the face's middle, the turn has no seam; the crown itself has no direction of its own.
        var (heading, fromAxis) = (middle.Heading, corner.Flat + Vector3.Forward * 0.008f);
        var turn = fromAxis.Length() < 0.004f ? 0 : Scalar.DeltaAngle(heading, corner.Heading);
        return new Vector2(0.5f + MathF.Round(heading + turn) / 400, Scalar.Progress(1.76f, 1.4f, corner.Y));
    });

    /// <summary>Sleeves and backs take the plain edge of the picture, so that only its stripes run round.</summary>
    private static Mapping FromTheFront(PaintArea area) => (corner, middle) => area.UvOf(
        middle.Z > 0 ? Math.Clamp(corner.X, -Cloths.PlainEdge, Cloths.PlainEdge) : Cloths.PlainEdge,
        Math.Clamp(corner.Y, area.Bottom + 0.01f, area.Top - 0.01f));
}
