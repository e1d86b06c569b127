/*
 * Builds the runway from one half drawn twice: once from RunwayStart with the number 36, and once
 * from RunwayEnd, turned by 180 degrees, with 18. In a half, z = 0 is the threshold, positive z
 * runs to the middle of the runway, where the halves meet, and negative z is the stopway and the
 * approach. The mesh builder keeps the finish and colour last set, so each step either sets its
 * own or relies on the one before it. Asphalt and DrawLight also serve the taxiways.
 */
using static Orlwyn.Content.Places.Airports.Airport;

namespace Orlwyn.Content.Places.Airports;

/// <summary>The runway with its markings and lights. Its two ends are alike but for their numbers.</summary>
internal static class Runway
{
    /// <summary>The paved length beyond each end.</summary>
    public const float StopwayLength = 60;

    private const float Length = RunwayEnd - RunwayStart, HalfWidth = RunwayWidth / 2, Shoulder = 6;

    private static readonly Color white = Color.Hex(0xE6E6E0), lampWhite = Color.Hex(0xFFF0C8);

    /// <summary>The strokes of each figure, in a box 1 wide and 2 long.</summary>
    private static readonly Dictionary<char, Vector2[]> figures = new()
    {
        ['1'] = [new(0.5f, 0), new(0.5f, 2)],
        ['3'] = [new(0, 2), new(1, 2), new(1, 1), new(0.3f, 1), new(1, 1), new(1, 0), new(0, 0)],
        ['6'] = [new(1, 2), new(0, 2), new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        ['8'] = [new(0, 1), new(0, 2), new(1, 2), new(1, 0), new(0, 0), new(0, 1), new(1, 1)],
    };

    public static Color Asphalt { get; } = Color.Hex(0x55575C);

    public static void Draw(MeshBuilder mesh)
    {
        using (mesh.At(new Vector3(0, 0, RunwayStart)))
            DrawHalf(mesh, "36");
        using (mesh.At(new Vector3(0, 0, RunwayEnd), new Vector3(0, 180, 0)))
            DrawHalf(mesh, "18");
    }

    /// <summary>A lamp on a short stalk.</summary>
    public static void DrawLight(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Use(Finish.Matt, Palette.SafetyYellow).Walls(foot, new Vector3(0.09f, 0.36f, 0.09f), Vector2.One);
        mesh.Glow(foot + Vector3.Up * 0.42f, 0.9f, color);
    }

    /// <summary>From a threshold at the origin to the middle of the runway.</summary>
    private static void DrawHalf(MeshBuilder mesh, string number)
    {
        var paved = new Stretch(-StopwayLength, Length / 2);
        mesh.Use(Finish.Asphalt, Asphalt).Patch(0, paved.Middle, RunwayWidth, paved.Length);
        mesh.Use(Finish.Marking, white);
        for (var z = 100; z < Length / 2; z += 50)
            mesh.Patch(0, z, 0.9f, 30);
        // Sets no finish of its own: it paints with the marking finish chosen above, so it must
        // come before the shoulders switch to asphalt.
        DrawNumber(mesh, number);
        mesh.OnBothSides(() =>
        {
            mesh.Use(Finish.Asphalt, Asphalt * 1.25f).Patch(
                HalfWidth + Shoulder / 2, paved.Middle, Shoulder, paved.Length);
            DrawMarkings(mesh);
            DrawLights(mesh);
        });
        DrawRubber(mesh);
        DrawApproachLights(mesh);
    }

    /// <summary>
    /// Only characters with an entry in the figures table can be drawn; any other makes the lookup
    /// throw.
    /// </summary>
    private static void DrawNumber(MeshBuilder mesh, string number)
    {
        foreach (var (place, figure) in number.Index())
        {
            // A figure becomes 4 wide and 14 long and starts 48 past the threshold. The first
            // spans x from -6 to -2, the second from 2 to 6.
            var corners =
                figures[figure].Select(corner => corner * new Vector2(4, 7) + new Vector2(place * 8 - 6, 48)).ToArray();
            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            {
                // Strokes must run straight along x or z, for a slanted one would fill its whole
                // bounding box. The added size closes the corners: the 1 of 18 gives a patch 1.2
                // by 16, centred on (-4, 55).
                var (middle, size) = ((from + to) / 2, Vector2.Abs(to - from) + new Vector2(1.2f, 2));
                mesh.Patch(middle.X, middle.Y, size.X, size.Y);
            }
        }
    }

    private static void DrawMarkings(MeshBuilder mesh)
    {
        mesh.Use(Finish.Marking, white).Patch(HalfWidth - 0.6f, Length / 4, 0.9f, Length / 2);
        mesh.Patch(HalfWidth / 2, 0, HalfWidth, 1.8f);
        for (var key = 0; key < 6; key++)
            mesh.Patch(2.7f + key * 3.4f, 21, 1.8f, 30);
        mesh.Patch(13, 425, 8, 50);
        foreach (var (z, bars) in new[] { (160, 3), (310, 3), (610, 2), (760, 1), (910, 1) })
        {
            for (var bar = 0; bar < bars; bar++)
                mesh.Patch(10 + bar * 3.3f, z, 1.8f, 22);
        }
        mesh.Paint(Taxiways.Yellow);
        // The bound keeps the outer end of each stroke, which lies HalfWidth farther back than its
        // start, on the stopway.
        for (var z = -4; z > -StopwayLength + HalfWidth; z -= 15)
            mesh.Line(1, new Vector2(0, z), new Vector2(HalfWidth - 1, z - HalfWidth));
    }

    private static void DrawLights(MeshBuilder mesh)
    {
        for (var z = 30; z < Length / 2; z += 60)
            DrawLight(mesh, new Vector3(HalfWidth + 2, 0, z), lampWhite);
        for (var x = 8; x < HalfWidth + Shoulder; x += 3)
            DrawLight(mesh, new Vector3(x, 0, -2), Color.Hex(0xFF4030));
    }

    private static void DrawRubber(MeshBuilder mesh)
    {
        // The fixed seed gives the same marks on every build, and the same at both ends, since
        // each half starts it anew.
        var random = new Random(1);
        for (var i = 0; i < 70; i++)
        {
            var x = random.Pick([-1, 1]) * random.Between(1.5f, 7);
            // The power crowds the marks towards z = 250: a draw of 0.25 lands only 0.125 of the
            // way to the middle.
            var z = 250 + (Length / 2 - 250) * MathF.Pow(random.NextSingle(), 1.5f);
            mesh.Use(Finish.Stain, Color.Grey(0.08f).WithAlpha(random.Between(0.15f, 0.45f)));
            mesh.Patch(x, z, random.Between(0.5f, 1.4f), random.Between(90, 260));
        }
    }

    /// <summary>The nearest stand well out, beyond where an aircraft that overruns comes to rest.</summary>
    private static void DrawApproachLights(MeshBuilder mesh)
    {
        for (var z = -260; z > -500; z -= 30)
        {
            var top = new Vector3(0, 2.5f, z);
            mesh.Use(Finish.Matt, Color.Hex(0xE8762A)).Walls(top.Flat, new Vector3(0.2f, top.Y, 0.2f), Vector2.One);
            mesh.Box(top, new Vector3(5, 0.14f, 0.14f));
            for (var lamp = -2; lamp <= 2; lamp++)
                mesh.Glow(top + new Vector3(lamp * 1.1f, 0.2f, 0), 1.4f, lampWhite);
        }
    }
}
