/*
 * Paints three whole cards, each by a method that takes a Pen and lays its layers from back to
 * front. CabinFumes sets the vanishing point as origin and calls Stooper and SeatRow around it,
 * then returns to the card's own coordinates for smoke and sign. RandomMission and Editor place an
 * aircraft from AirlinerDrawing and put dice or a pencil in front of it. Shapes may run past the
 * card's edge, as the grid and the smoke do.
 */
namespace Orlwyn.Content.Pictures.Cards;

/// <summary>The cards' pictures of the smoky cabin, the game of chance and the drawing board.</summary>
internal static class IndoorPictures
{
    public static void CabinFumes(Pen pen)
    {
        pen.Band(0, Scenery.Height, 0x56617A, 0x2A3550);
        using (pen.At(Scenery.Width / 2, 112))
        {
            pen.Fill("M-34 44 H34 L110 122 H-110 Z", Color.Hex(0x263659), Palette.Night);
            pen.Fill(Paths.Box(-40, -44, 80, 88, 12), Color.Hex(0x8793AB), Color.Hex(0x67748F));
            pen.Glow(0, 12, 26, Color.Hex(0xFFF3C4).WithAlpha(0.7f));
            pen.Box(-14, -14, 28, 58, 4, Color.Hex(0xFFF3D6));
            Stooper(pen);
            // Rows run from far to near, so that nearer seats cover farther ones. The value scales
            // distances from the vanishing point: a seat edge at x = 46 lands 19 units from the
            // middle in the first row and 47 in the last.
            foreach (var nearness in (float[])[0.42f, 0.54f, 0.72f, 1.02f])
            {
                SeatRow(pen, nearness, mirrored: false);
                SeatRow(pen, nearness, mirrored: true);
            }
        }
        pen.Plume(new(170, 62), new(-10, 26), 50, Scenery.Soot);
        pen.Plume(new(140, 60), new(320, 30), 52, Scenery.Soot);
        pen.Blur(Paths.Box(-20, -30, 350, 76), Scenery.Soot.WithAlpha(0.75f), 14);
        // The sign follows the smoke, or the smoke would cover it.
        pen.Glow(154, 78, 24, Palette.ExitGreen.WithAlpha(0.7f));
        pen.Box(120, 68, 68, 20, 4, Palette.ExitGreen);
        pen.Write("出口 EXIT", 154, 78, 12, Color.White);
    }

    public static void RandomMission(Pen pen)
    {
        pen.Band(0, Scenery.Height, 0x2B2470, 0x7A48A8);
        for (var ray = 0; ray < 12; ray++)
        {
            using var turned = pen.At(154, 150, turn: ray * 30);
            // Each ray is 68 wide at a distance of 260, about 15 degrees, which is half of the
            // 30-degree step; rays and gaps therefore look equally wide.
            pen.Fill("M0 0 L-34 -260 H34 Z", Color.White.WithAlpha(0.06f));
        }
        pen.Fill("M-10 122 L150 84 L-10 134 Z", Color.White.WithAlpha(0.3f));
        using (pen.At(176, 66, scale: 0.9f, turn: -12))
            pen.Airliner();
        Die(pen, new(66, 176), -16, Icons.Flame, Palette.WarningRed);
        Die(pen, new(242, 170), 18, Icons.Drop, Palette.Blue);
        Die(pen, new(154, 164), 5, Icons.Question, Palette.DeepBlue);
    }

    public static void Editor(Pen pen)
    {
        pen.Band(0, Scenery.Height, 0x2C6FC0, 0x174A8C);
        // One loop serves both directions. It stops at x = 286, and the horizontal lines from y =
        // 242 onwards fall below the card, which is 232 high.
        for (var line = 0; line < Scenery.Width; line += 22)
        {
            pen.Box(line, 0, 1, Scenery.Height, 0, Color.White.WithAlpha(0.14f));
            pen.Box(0, line, Scenery.Width, 1, 0, Color.White.WithAlpha(0.14f));
        }
        // At this scale the 200 units of the aircraft reach from x = 44 to 260, where the
        // dimension line below has its ticks. Move or scale one and the other must follow.
        using (pen.At(152, 112, scale: 1.08f))
            pen.AirlinerPlan(Color.Hex(0x4C8BD6), Color.White);
        pen.Stroke("M44 218 H260 M44 212 V224 M260 212 V224", Palette.Sky, 1.2f);
        pen.Stroke("M216 86 l-5 14 l9 10 l-8 12 l5 16", Palette.SafetyYellow, 2.6f);
        pen.Flame(172, 82, 0.85f);
        pen.Disc(104, 112, 13, Palette.ExitGreen);
        pen.Place(Icons.Person, 104, 112, 16, Color.White);

        // The pencil's point is the origin and its body lies along x, so moving or turning it
        // takes just this line. Turned by 48, its far end at 106 comes to about (290, 219), still
        // on the card.
        using var pencil = pen.At(219, 140, turn: 48);
        pen.Blur(Paths.Box(8, 2, 104, 14), Palette.Night.WithAlpha(0.5f), 4);
        pen.Fill("M0 0 L22 -8 V8 Z", Color.Hex(0xF3D9B1));
        pen.Fill("M0 0 L8 -3 V3 Z", Palette.Night);
        pen.Fill(Paths.Box(22, -8, 66, 16), Color.Hex(0xFFE27A), Color.Hex(0xF2A90F));
        pen.Box(88, -8, 18, 16, 4, Palette.WarningRed);
        pen.Box(85, -8, 8, 16, 0, Palette.Mist);
    }

    // Keeps low under the smoke, with a hand over the mouth.
    private static void Stooper(Pen pen)
    {
        pen.Stroke("M-9 31 L1 39 L-2 53 M-9 31 L-7 43 L-16 51", Palette.Night, 5);
        pen.Stroke("M-8 28 L4 19", Palette.WarningRed, 10);
        pen.Disc(12, 13, 5, Scenery.Soot);
        pen.Disc(13.4f, 14.4f, 4.1f, Scenery.Skin);
        // The arm comes last so that the hand lies over the face.
        pen.Stroke("M4 20 L10 28 L15 19", Palette.WarningRed * 0.8f, 3.4f);
    }

    // One side of the cabin at one row, seen from behind and scaled about the vanishing point.
    private static void SeatRow(Pen pen, float nearness, bool mirrored)
    {
        // Nearness serves as the scale here and as the weight of the blends below, so far rows are
        // both smaller and closer to the colour of the haze.
        using var depth = pen.At(0, 0, nearness, mirrored: mirrored);
        var haze = Color.Hex(0x56617A);
        pen.Fill("M70 -100 H190 V-44 H96 Q70 -50 70 -100 Z", haze.Blend(Palette.Mist, nearness * 0.5f), haze);
        pen.Box(146, -30, 13, 30, 6, Color.Hex(0xF7C58A));
        pen.Glow(34, 112, 6, Color.Hex(0x7DFFB5));
        pen.Disc(34, 112, 3, Color.White);
        // Draws two seats, at x = 46 and 104, each 54 wide with a gap of 4.
        for (var x = 46; x < 140; x += 58)
        {
            pen.Fill(Paths.Box(x, 14, 54, 112, 13), haze.Blend(Palette.Blue, nearness), Palette.Night);
            pen.Box(x + 11, 14, 32, 20, 3, haze.Blend(Palette.White, nearness));
            pen.Box(x + 8, 50, 38, 28, 4, Palette.Sky.WithAlpha(0.22f));
        }
    }

    private static void Die(Pen pen, Vector2 at, float turn, Sprite face, Color ink)
    {
        using var place = pen.At(at.X, at.Y, turn: turn);
        pen.Blur(Paths.Box(-30, -14, 68, 58, 14), Palette.Night.WithAlpha(0.5f), 6);
        pen.Swell("M-26 -20 L-16 -36 H34 V12 L22 28 Z", Palette.Sky, 4);
        // This front face hides the inner edges of the top and side painted before it. Its middle
        // is (-31 + 29, -25 + 29) = (-2, 4), the point at which the symbol is placed below.
        pen.Fill(Paths.Box(-31, -25, 58, 58, 10), Color.White, Palette.Mist);
        foreach (var (x, y) in ((float, float)[])[(-8, -32), (6, -32), (20, -32), (32.5f, -16), (32.5f, 6)])
            pen.Disc(x, y, 2.6f, Palette.DeepBlue);
        pen.Place(face, -2, 4, 38, ink);
    }
}
