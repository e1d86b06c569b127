/*
 * Paints four landscapes with an airliner in them and a folder that holds all four as prints. The
 * sprites are made once, by passing each painting method to CardPictures.Framed, and are kept in
 * static properties. Each method works from back to front, from sky and horizon through ground and
 * aircraft to whatever stands before it, so the order of the calls decides what hides what. The
 * scenes are composed round x 154, and the aircraft's height, tilt and gear are set to suit the
 * ground.
 */
using Orlwyn.Content.Pictures.Cards;

namespace Orlwyn.Content.Pictures.Editor;

/// <summary>The four places of generated missions, each with the aircraft at rest in it.</summary>
internal static class PlacePictures
{
    /// <summary>
    /// Static initialisers run in the order of the text. These four must stay above Album, whose
    /// painting method reads them.
    /// </summary>
    public static Sprite OnRunway { get; } = CardPictures.Framed(Runway);
    public static Sprite OnOverrunArea { get; } = CardPictures.Framed(OverrunArea);
    public static Sprite InField { get; } = CardPictures.Framed(Field);
    public static Sprite OnRiver { get; } = CardPictures.Framed(River);

    /// <summary>All four, as snapshots in a folder.</summary>
    public static Sprite Album { get; } = CardPictures.Framed(Folder);

    private static void Folder(Pen pen)
    {
        pen.Band(0, Scenery.Height, 0xBBD8F2, 0xE4EEF9);
        pen.Swell("M62 78 H116 L128 92 H246 V200 H62 Z", Color.Hex(0xE59A0B), 7);
        // Offsets of -1.5 to 1.5 put the prints at x 121 to 187, turned by -25.5 to 25.5 degrees.
        // The pivot at y 190 lies below the prints, so they fan out like cards in a hand, later
        // ones on top.
        foreach (var (index, picture) in new[] { OnOverrunArea, InField, OnRunway, OnRiver }.Index())
        {
            using var fanned = pen.At(154 + (index - 1.5f) * 22, 190, turn: (index - 1.5f) * 17);
            pen.Box(-55, -146, 110, 85, 8, Color.White);
            pen.Place(picture, 0, -103.5f, 102);
        }
        // The front of the folder covers the lower part of the prints, so they seem to stick out
        // of it.
        pen.Swell("M52 128 H256 L246 202 H62 Z", Palette.SafetyYellow, 7);
        pen.Place(Icons.Plane, 154, 165, 48, Palette.DeepBlue);
    }

    private static void Runway(Pen pen)
    {
        // The sky runs 10 past the top of the grass, which is painted over it, so no gap can show
        // at the horizon.
        pen.Band(0, 140, 0x3F8FDC, 0xDCEEFB);
        pen.Cloud(76, 46, 1, Color.White);
        pen.Cloud(190, 70, 0.6f, Color.White.WithAlpha(0.8f));
        pen.ControlTower(264, 128, Color.Hex(0x7C9BC2));
        pen.Skyline(132, 26, 0x9DB7D6);
        pen.Band(130, Scenery.Height, 0x8FBB66, 0x4C8444);
        pen.Runway(150, 212);
        // Lies 28 below the aircraft's origin, against 24 on the overrun area, where the gear is
        // up and the hull sits closer to the ground.
        Shadow(pen, 174);
        using (pen.At(154, 146, scale: 1.25f))
            pen.Airliner(gearDown: true);
    }

    private static void OverrunArea(Pen pen)
    {
        pen.Band(0, 140, 0x6C7C96, 0xD5DCE5);
        pen.Cloud(70, 44, 1.5f, Color.Hex(0x98A5B8));
        pen.Cloud(226, 62, 1.2f, Color.Hex(0xB3BDCB));
        pen.Ridge(134, 28, 90, 0x8496A6);
        pen.Firs(138, 18, 0x4A6660);
        pen.Band(136, Scenery.Height, 0x6F9459, 0x39603C);
        // The paving stops at x 92, so the aircraft at 164 has come to rest beyond it.
        pen.Runway(152, 210, end: 92);
        foreach (var x in (float[])[52, 72])
        {
            // The tip is the origin and points left; y 181 is midway between the runway's edges at
            // 152 and 210.
            using var chevron = pen.At(x, 181);
            pen.Stroke("M12 -22 L0 0 L12 22", Palette.SafetyYellow, 3.5f);
        }
        // The ruts start just past the paving and run under the aircraft, which is painted over
        // them.
        pen.Stroke("M98 172 L170 176 M98 186 L190 186", Color.Hex(0x4A3828), 5);
        Shadow(pen, 176);
        using (pen.At(164, 152, scale: 1.2f, turn: 4))
            pen.Airliner();
        // The lights come after the aircraft and so stand in front of it, each with its foot at
        // the origin.
        foreach (var x in (float[])[226, 254, 282])
        {
            using var approachLight = pen.At(x, 222);
            pen.Stroke("M0 0 V-22 M-9 -22 H9", Palette.Mist, 2);
            pen.Glow(0, -25, 6, Palette.WarningRed);
            pen.Box(-8, -27, 16, 4, 2, Color.Hex(0xFF9A88));
        }
    }

    private static void Field(Pen pen)
    {
        pen.Band(0, 140, 0x5678B8, 0xFFD79A);
        pen.Glow(250, 84, 30, Color.Hex(0xFFF0C0));
        pen.Disc(250, 84, 15, Color.Hex(0xFFF6D8));
        pen.Cloud(130, 48, 0.9f, Color.Hex(0xFFE6CC));
        pen.Ridge(130, 44, 70, 0x9A93B0);
        pen.Ridge(140, 22, 120, 0x6E8A5E);
        pen.Firs(144, 24, 0x33563F);
        pen.Band(142, Scenery.Height, 0xE2BC5C, 0xA87A2E);
        // Thirteen furrows, 26 apart at the top and 70 at the bottom, spread as if from a point at
        // (154, 92), which gives the field its depth. The outer ones run off the picture.
        for (var row = -6; row <= 6; row++)
            pen.Stroke(
                Paths.Line(new(154 + row * 26, 144), new(154 + row * 70, 232)), Color.Hex(0x8A6224).WithAlpha(0.3f), 2);
        pen.Fill("M0 170 L240 168 L256 184 L0 192 Z", Color.Hex(0x6A4A30), Color.Hex(0x46301F));
        using (pen.At(156, 160, scale: 1.25f, turn: 2))
            pen.Airliner();
        // The heaped earth follows the aircraft, so that it covers the nose where they overlap.
        pen.Fill("M232 186 Q254 168 272 173 Q288 164 300 186 Z", Color.Hex(0x6A4A30), Color.Hex(0x8A6430));
        foreach (var (x, y) in ((float, float)[])[(40, 214), (268, 210)])
        {
            // The rounded body goes first; the disc, 3 in from its left edge, makes the bale's
            // near end.
            pen.Box(x, y - 11, 24, 22, 9, Color.Hex(0xC7973C));
            pen.Outlined(Paths.Circle(x + 3, y, 10), Color.Hex(0xF3D27E), Color.Hex(0x9A6E28), 1);
            pen.Stroke(Paths.Circle(x + 3, y, 4.5f), Color.Hex(0xB88A36), 1.2f);
        }
    }

    private static void River(Pen pen)
    {
        pen.Band(0, 130, 0x4C9BE0, 0xE8F3FA);
        pen.Cloud(230, 44, 1, Color.White);
        pen.Skyline(124, 50, 0xA9C4DE);
        // Mixing in some sky colour makes the bridge look further off.
        var bridge = Palette.WarningRed.Blend(Palette.Sky, 0.3f);
        // The piers reach down to y 126, and the water painted from 124 hides their feet.
        pen.Stroke("M110 108 H308 M170 126 V62 M270 126 V62", bridge, 3.5f);
        // The main cable hangs between the pier tops at y 64 and sags to y 100 midway, just above
        // the deck at 108.
        pen.Stroke("M112 106 Q150 98 170 64 Q220 136 270 64 Q286 92 308 102", bridge, 1.5f);
        pen.Band(124, Scenery.Height, 0x5BA3CF, 0x14508C);
        using (pen.At(154, 156, scale: 1.3f, turn: -3))
            pen.Airliner();
        // Waves painted over the aircraft make it lie in the water and not on it; the slight
        // transparency lets the hull show through.
        pen.Waves(165, Color.Hex(0x3F8BC0).WithAlpha(0.9f));
        pen.Waves(204, Color.Hex(0x1F66A4));
    }

    /// <summary>
    /// Call it before the aircraft, or the shadow falls on the hull.
    /// </summary>
    private static void Shadow(Pen pen, float y) =>
        pen.Blur(Paths.Box(46, y, 230, 8, 4), Palette.Night.WithAlpha(0.4f), 4);
}
