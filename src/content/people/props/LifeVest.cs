/*
 * Builds the life vest's meshes: worn on a figure, unfolded in the hand, and folded in its pouch.
 * An instance holds one builder, figure, level of detail and inflation, and its methods draw the
 * right half, which OnBothSides mirrors. Worn draws the vest twice, blown up and flat, and keeps
 * the difference as a blend shape. Unfolded draws the same chamber and fittings on a fixed figure,
 * without the strap, while Pouch is made of plain boxes.
 */
using Orlwyn.Content.People.Cages;
using Orlwyn.Content.People.Shapes;

namespace Orlwyn.Content.People.Props;

/// <summary>
/// The yellow life vest: a horseshoe that goes round the neck and down the chest, with a strap and red toggles.
/// </summary>
internal sealed class LifeVest(MeshBuilder mesh, Figure figure, Detail detail, float inflation)
{
    private const float StrapHeight = 1.125f;

    private static readonly Color yellow = Color.Hex(0xEFC018);
    private static readonly Color strap = Color.Hex(0xEDEDE6);

    /// <summary>Held by the neck, before it is put on.</summary>
    public static Mesh Unfolded { get; } = MeshBuilder.Make(mesh =>
    {
        // The vest is drawn where it would sit on a body, so the inner shift brings a point by the
        // neck, (0.11, 1.42, 0.1), to the origin. The outer step turns it to suit the hand and
        // squeezes its depth to 0.35.
        using var inHand = mesh.At(default, new Vector3(0, 90, 0), new Vector3(1, 1, 0.35f));
        using var byTheNeck = mesh.At(new Vector3(-0.11f, -1.42f, -0.1f));
        var vest = new LifeVest(mesh, Figure.Man, Detail.Near, 0);
        mesh.OnBothSides(() =>
        {
            vest.Chamber();
            vest.Fittings();
        });
    });

    /// <summary>Folded, as it is kept under the seat.</summary>
    public static Mesh Pouch { get; } = MeshBuilder.Make(mesh =>
    {
        var center = new Vector3(-0.008f, -0.06f, 0);
        mesh.Paint(yellow).RoundedBox(center, new Vector3(0.05f, 0.15f, 0.22f), 0.02f, 2);
        mesh.Paint(strap).Box(center, new Vector3(0.053f, 0.07f, 0.11f));
        mesh.Paint(Palette.WarningRed).RoundedBox(
            center + Vector3.Forward * 0.078f, new Vector3(0.055f, 0.156f, 0.022f), 0.01f);
    });

    private float Thickness => Scalar.Lerp(0.011f, 0.058f, inflation);

    /// <summary>Inflated, with one blend shape that lays it flat.</summary>
    public static Mesh Worn(Figure figure, Detail detail) => Stock.Of((nameof(LifeVest), figure, detail), () =>
    {
        // Both drawings must yield the same vertices in the same order, since they are paired by
        // index. Inflation may therefore move points but must not change their number, which
        // depends on detail.
        var (inflated, flat) = (Draw(1), Draw(0));
        var pairs = inflated.Vertices.Zip(flat.Vertices).ToList();
        // The base is the inflated vest and the shape adds flat minus inflated, so full weight
        // lays it flat and zero blows it up. Belongings starts it at 100.
        return new Mesh(inflated.Vertices, inflated.Parts)
        {
            Weights =
                [.. flat.Vertices.Select(vertex => new Knot(vertex.Position, Trunk.GripAt(vertex.Position.Y)).Weights)],
            BindPoses = Baking.BindPoses,
            BlendShapes =
            [
                new BlendShape(
                    [.. pairs.Select(pair => pair.Second.Position - pair.First.Position)],
                    [.. pairs.Select(pair => pair.Second.Normal - pair.First.Normal)]),
            ],
        };

        Mesh Draw(float inflation) =>
            MeshBuilder.Make(mesh => mesh.OnBothSides(new LifeVest(mesh, figure, detail, inflation).RightHalf));
    });

    private void RightHalf()
    {
        Chamber();
        if (detail != Detail.Far)
            Strap();
        if (detail == Detail.Near)
            Fittings();
    }

    /// <summary>The air chamber, as rings round a line that lies on the body from the nape to below the ribs.</summary>
    private void Chamber()
    {
        // Each entry gives a point on the body, the way out from it, half the width there and a
        // factor on the thickness. The last has neither width nor fullness, so the chamber closes
        // to a point.
        var (chest, ribs) = (figure.GirthAt(1.275f).Front, RibsFront());
        (Vector3 On, Vector3 Out, float Width, float Fullness)[] line =
        [
            (new(0, 1.452f, -0.112f), new(0, 0.85f, -0.5f), 0.04f, 0.8f),
            (new(0.075f, 1.455f, -0.086f), new(0.25f, 0.9f, -0.3f), 0.04f, 0.8f),
            (new(0.112f, 1.45f, -0.015f), new(0.35f, 1, 0), 0.04f, 0.78f),
            (new(0.1f, 1.422f, 0.056f), new(0.25f, 0.75f, 0.65f), 0.05f, 0.85f),
            (new(0.068f, 1.355f, (chest + 0.085f) / 2), new(0.12f, 0.4f, 1), 0.07f, 1),
            (new(0.068f, 1.275f, chest), new(0.12f, 0.05f, 1), 0.072f, 1.05f),
            (new(0.066f, 1.2f, ribs), new(0.12f, 0, 1), 0.07f, 1),
            (new(0.062f, 1.162f, ribs), new(0.12f, 0, 1), 0.056f, 0.72f),
            (new(0.06f, 1.148f, ribs), new(0.12f, 0, 1), 0, 0),
        ];
        (int[] kept, int sides) = detail switch
        {
            Detail.Near => (new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 }, 14),
            Detail.Middle => ([0, 1, 3, 4, 6, 8], 6),
            _ => ([0, 2, 4, 6, 8], 4),
        };
        mesh.Paint(yellow).Loft([.. kept.Select(Ring)], joinEnds: true);

        Vector3[] Ring(int i)
        {
            var (on, outwards, width, fullness) = line[i];
            // The direction comes from the neighbours in the full line, even those that this level
            // of detail skips, so a ring faces the same way at each level. The first ring looks
            // straight along x, to meet its mirror image flush at the nape.
            var along = i == 0 ? Vector3.Right : line[Math.Min(i + 1, line.Length - 1)].On - line[i - 1].On;
            var turn = Quaternion.Looking(along, outwards);
            // Lifting the ring by its own half thickness rests its inner side on the body: 0.058
            // at fullness 1 and full inflation. The floor of 0.8 keeps the thin lower end from
            // dropping back onto the body.
            var center = on + turn * Vector3.Up * Thickness * MathF.Max(fullness, 0.8f);
            var radii = new Vector3(width * (1 + 0.14f * inflation), Thickness * fullness, 0);
            center.X *= 1 + 0.1f * inflation;
            return [.. Enumerable.Range(0, sides).Select(side => 360f * side / sides).Select(angle =>
                center + turn * (new Vector3(Scalar.Cos(angle), Scalar.Sin(angle), 0) * radii))];
        }
    }

    private void Strap()
    {
        var (_, width, front, back) = figure.GirthAt(StrapHeight);
        Vector3[] round =
        [
            new(0, 0, -back - 0.008f), new(width * 0.62f, 0, -back - 0.008f), new(width + 0.018f, 0, -back * 0.45f),
            new(width + 0.02f, 0, front * 0.74f), new(width * 0.7f, 0, front + 0.026f), new(0, 0, front + 0.032f),
        ];
        mesh.Paint(strap).Loft([.. new[] { StrapHeight + 0.013f, StrapHeight - 0.013f }.Select(y =>
            Array.ConvertAll(round, point => point with { Y = y }))]);
        var (top, foot) = (new Vector3(0, 1.19f, RibsFront() + 0.008f), round[^1] with { Y = StrapHeight });
        mesh.Quad(top with { X = 0.013f }, top, foot, foot with { X = 0.013f });
    }

    private void Fittings()
    {
        // The chamber's outer face lies twice its half thickness from the body line, so 2.1 is 2
        // times the chest's fullness of 1.05, and 2 fits the ribs' fullness of 1. A change to
        // those entries in Chamber has to be matched here.
        var (upper, lower) = (figure.GirthAt(1.275f).Front + 2.1f * Thickness, RibsFront() + 2 * Thickness);
        var x = 0.07f + 0.018f * inflation;

        // The reflector, the mouthpiece for topping the vest up, and the toggle that inflates it.
        mesh.Paint(Color.Hex(0xE6EAEE)).Quad(
            new(x + 0.022f, 1.265f, upper - 0.001f), new(x - 0.022f, 1.265f, upper + 0.003f),
            new(x - 0.022f, 1.215f, lower + 0.005f), new(x + 0.022f, 1.215f, lower + 0.001f));
        var tubeFoot = new Vector3(x + 0.026f, 1.295f, upper - 0.012f - 0.006f * inflation);
        mesh.Paint(Palette.WarningRed).Cylinder(tubeFoot, tubeFoot + new Vector3(0, 0.085f, -0.012f), 0.006f, 5);
        var cord = new Vector3(x, 1.16f, RibsFront() + Thickness + 0.014f);
        mesh.Cylinder(cord - Vector3.Up * 0.04f, cord - Vector3.Up * 0.078f, 0.005f, 5, endRadius: 0.015f);
        mesh.Paint(strap).Cylinder(cord, cord - Vector3.Up * 0.04f, 0.002f, 3);
    }

    /// <summary>
    /// Takes the further out of two depths, so the vest hangs from the chest but still clears a
    /// fuller waist. Girths of 0.12 and 0.09 give 0.11, while 0.12 and 0.13 give 0.136.
    /// </summary>
    private float RibsFront() => MathF.Max(figure.GirthAt(1.275f).Front - 0.01f, figure.GirthAt(1.19f).Front + 0.006f);
}
