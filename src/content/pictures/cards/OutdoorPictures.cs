/*
 * Composes six cards from the scenery in Scenery and the aircraft in AirlinerDrawing; each method
 * fills one card and shares no state with the others. A method starts with sky and distant shapes,
 * then lays the ground over their feet, and ends with what is nearest to the viewer. Smoke, fire,
 * wheels and doors are placed by numbers worked out from the aircraft's position, scale and tilt.
 * Whoever moves an aircraft must therefore move these with it.
 */
namespace Orlwyn.Content.Pictures.Cards;

/// <summary>The cards' pictures of an aircraft seen from outside, at the moment that its level is about.</summary>
internal static class OutdoorPictures
{
    public static void Boarding(Pen pen)
    {
        pen.Band(0, 150, 0x4C9BE0, 0xFFEBC8);
        pen.Glow(262, 62, 30, Color.White);
        pen.Disc(262, 62, 15, Color.Hex(0xFFF6D8));
        pen.Cloud(120, 46, 0.9f, Color.White.WithAlpha(0.9f));
        pen.Cloud(225, 84, 0.6f, Color.White.WithAlpha(0.8f));
        pen.ControlTower(284, 146, Color.Hex(0x8FAACB));
        pen.Skyline(148, 22, 0xA5BBD6);
        pen.Band(147, Scenery.Height, 0xB4BDCB, 0x7F8A9D);
        pen.Stroke("M0 174 H250 Q300 174 320 200", Palette.SafetyYellow, 2);
        // The shadow lies where the wheels touch the ground: 116 + 2.1 * 26 is about 171, and the
        // box spans y = 166 to 175.
        pen.Blur(Paths.Box(-20, 166, 280, 9, 5), Palette.Night.WithAlpha(0.35f), 4);
        using (pen.At(72, 116, scale: 2.1f))
            pen.Airliner(gearDown: true);

        // Covers the front door that the aircraft's body outlines, so that it looks open. The
        // door's left edge at 68 comes to 72 + 2.1 * 68 = 214.8.
        pen.Box(214, 99, 13, 23, 3, Palette.Night);
        pen.Fill("M230 122 V196 H146 L210 122 Z", Palette.Blue, Palette.DeepBlue);
        pen.Stroke("M146 195 L210 122 H230", Color.White, 4);
        pen.Walker(216, 121, 0.72f, Palette.ExitGreen);
        pen.Walker(182, 152, 0.85f, Scenery.Orange);
        // The handrail follows the two walkers on the steps, which puts them behind it.
        pen.Stroke("M144 180 L208 109 M144 180 V195 M165 157 V173 M187 133 V148 M208 109 V122", Palette.Mist, 1.4f);
        pen.Disc(168, 197, 6, Palette.Night);
        pen.Disc(218, 197, 6, Palette.Night);
        pen.Walker(120, 208, 1.25f, Palette.WarningRed, hasBag: true);
        pen.Walker(66, 220, 1.55f, Palette.SafetyYellow, hasBag: true);
    }

    public static void RunwayOverrun(Pen pen)
    {
        pen.Band(0, 150, 0x35396E, 0xF7A35C);
        pen.Cloud(250, 50, 1.1f, Color.Hex(0x8E6585));
        pen.Ridge(146, 30, 90, 0x745578);
        pen.Firs(152, 20, 0x2F3E4E);
        pen.Band(150, Scenery.Height, 0x4F7445, 0x223E2E);
        // The asphalt stops at 84, the red lights stand at 88 and the ruts begin at 96, so the eye
        // can follow the aircraft off the end.
        pen.Runway(160, 204, end: 84);
        for (var stripe = 0; stripe < 6; stripe++)
            pen.Box(56, 165 + stripe * 5.8f, 22, 3, 0, Color.White);
        for (var y = 162; y < 210; y += 11)
        {
            pen.Glow(88, y, 4, Palette.WarningRed);
            pen.Disc(88, y, 1.8f, Color.Hex(0xFFB0A0));
        }
        pen.Stroke("M96 176 L200 180 M96 187 L230 189", Color.Hex(0x3B2A20), 5);
        pen.Plume(new(178, 150), new(96, 10), 42, Scenery.Soot);
        using (pen.At(172, 158, scale: 1.2f, turn: 6))
            pen.Airliner();
        // The heap of earth is painted over the nose, which dips to about (291, 174) at this scale
        // and tilt, so the aircraft seems to have dug itself in.
        pen.Fill("M240 194 Q262 176 280 180 Q294 170 304 194 Z", Color.Hex(0x5A4030), Color.Hex(0x33402C));
        pen.Sparks(282, 180, 34, 10, 90, Color.Hex(0x4A3424));
        pen.Flame(166, 192, 0.75f, -18);
        pen.Flame(190, 194, 1.25f, -10);
    }

    public static void WaterLanding(Pen pen)
    {
        pen.Band(0, 130, 0x6FAEE0, 0xE8F3FA);
        pen.Cloud(200, 38, 0.8f, Color.White);
        pen.Skyline(126, 66, 0xA9C4DE);
        pen.Skyline(128, 36, 0x7FA0C4);
        pen.Band(126, Scenery.Height, 0x5BA3CF, 0x14508C);
        foreach (var (x, y) in ((float, float)[])[(236, 56), (258, 42), (262, 66), (283, 30), (286, 54)])
        {
            using var bird = pen.At(x, y, turn: -10);
            pen.Stroke("M-8 -2 Q-4 -6 0 0 Q4 -6 8 -2", Palette.Night, 1.6f);
        }
        using (pen.At(152, 148, scale: 1.35f, turn: -4))
            pen.Airliner();
        // Waves fill everything below their crest, so the order makes the depth. This sheet hides
        // the engines and the belly, the raft floats in front of it, and the next sheet laps at
        // the raft's underside, near y = 207.
        pen.Waves(156, Color.Hex(0x3F8BC0).WithAlpha(0.9f));
        Raft(pen);
        pen.Waves(206, Color.Hex(0x1F66A4));
    }

    public static void GroundCollision(Pen pen)
    {
        pen.Band(0, 140, 0x0C1B3E, 0x53699A);
        pen.Disc(130, 36, 11, Color.Hex(0xE8EEF9));
        pen.Cloud(152, 50, 0.8f, Color.Hex(0x34487A));
        pen.ControlTower(282, 136, Color.Hex(0x1C2C54));
        pen.Skyline(138, 16, 0x1C2C54);
        pen.Band(137, Scenery.Height, 0x24394A, 0x14232E);
        pen.Fill("M196 137 H226 L300 232 H130 Z", Color.Hex(0x4A5468), Color.Hex(0x343B4C));
        pen.Runway(168, 212);
        using (pen.At(212, 130, scale: 1.15f, turn: -5))
            pen.AirlinerHeadOn();
        // The lamps sit 20 units to either side of the aircraft and differ by 3 in height to
        // follow its tilt: 40 * sin 5 is about 3.5.
        pen.Glow(232, 140, 7, Color.White);
        pen.Glow(192, 143, 7, Color.White);
        using (pen.At(46, 160, scale: 1.2f))
            pen.Airliner(gearDown: true);
        pen.Glow(160, 146, 30, Scenery.Orange.WithAlpha(0.7f));
        pen.Fill(Paths.Star(160, 146, 30, 13, 9), Scenery.Orange, Palette.WarningRed);
        pen.Fill(Paths.Star(160, 146, 19, 8, 7), Color.White, Palette.SafetyYellow);
        pen.Sparks(160, 146, 62, 0, 220, Palette.SafetyYellow);
    }

    public static void CrashLanding(Pen pen)
    {
        pen.Band(0, 190, 0x2E6CB5, 0xFBD9A5);
        pen.Cloud(60, 140, 1, Color.White.WithAlpha(0.7f));
        // Each ridge is filled down to the bottom of the card, so they must run from the farthest
        // to the nearest. Their feet sink from 190 to 226 while the hills get lower and smoother.
        pen.Ridge(190, 62, 46, 0x8C9CC2);
        pen.Ridge(206, 36, 70, 0x5C7F8E);
        pen.Ridge(226, 22, 130, 0x6E9A52);
        pen.Firs(234, 30, 0x24503C);
        pen.Plume(new(140, 128), new(-10, 66), 26, Scenery.Soot);
        using (pen.At(140, 108, scale: 1.1f, turn: 19))
            pen.Airliner();
        // The flame's foot is the middle of the engine: (17, 16), scaled by 1.1 and turned by 19,
        // lands at (152, 131). A lean of 19 - 90 = -71 makes it stream straight back along the
        // hull.
        pen.Flame(152, 131, 0.8f, -71);
        pen.Box(216, 10, 82, 82, 14, Color.White);
        pen.Place(Pictograms.OxygenMask, 257, 51, 76);
    }

    public static void RejectedTakeOff(Pen pen)
    {
        pen.Band(0, 140, 0x3FA0C8, 0xDDF2EE);
        pen.Cloud(240, 52, 1.1f, Color.White);
        pen.Cloud(140, 34, 0.6f, Color.White.WithAlpha(0.8f));
        pen.Ridge(134, 28, 100, 0x8DB9B4);
        pen.ControlTower(280, 140, Color.Hex(0x6C8FA8));
        pen.Band(138, Scenery.Height, 0x8FBB66, 0x4C8444);
        pen.Runway(152, 210);
        pen.Stroke("M0 180 Q70 172 150 178 M0 188 Q80 190 160 180", Palette.Night.WithAlpha(0.75f), 4);
        pen.Plume(new(150, 172), new(-6, 158), 26, Color.Hex(0xC9CFDA));
        using (pen.At(168, 146, scale: 1.28f, turn: -1.5f))
            pen.RegionalJet();
        // Sparks and flame start at the main wheels, which this scale puts at x = 154 to 164 and y
        // = 179. The heading of -84 throws the sparks to the left, behind the moving aircraft.
        pen.Sparks(156, 177, 84, -84, 44, Palette.SafetyYellow);
        pen.Flame(156, 177, 0.62f, -72);
        pen.Stroke("M116 199 A11 11 0 1 0 104 207", Palette.Night, 7);
        pen.Fill("M122 194 l8 -3 l3 6 l-7 2 Z M74 198 l7 2 l-2 5 l-8 -2 Z", Palette.Night);
    }

    private static void Raft(Pen pen)
    {
        using var place = pen.At(214, 190, turn: -3);
        // Seats four people, at x = -33, -11, 11 and 33. Their bodies reach down to y = 3, and the
        // raft's upper tube, painted afterwards from -4, hides the lower ends.
        for (var x = -33; x <= 33; x += 22)
        {
            pen.Box(x - 7, -17, 14, 20, 5, Scenery.Orange);
            pen.Disc(x, -22, 5.4f, Scenery.Soot);
            pen.Disc(x + 0.6f, -20.6f, 4.5f, Scenery.Skin);
        }
        pen.Fill(Paths.Box(-52, 5, 104, 12, 6), Palette.SafetyYellow, Scenery.Orange);
        pen.Fill(Paths.Box(-54, -4, 108, 12, 6), Color.Hex(0xFFE27A), Palette.SafetyYellow);
        // Four arcs of 22 each carry the rope from x = -44 to 44, evenly about the raft's middle.
        pen.Stroke("M-44 2 q11 9 22 0 q11 9 22 0 q11 9 22 0 q11 9 22 0", Palette.DeepBlue, 1);
    }
}
