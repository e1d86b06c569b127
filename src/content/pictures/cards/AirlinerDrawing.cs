/*
 * Paints aircraft onto a Pen from path data around the point (0, 0), so a caller first sets place,
 * scale and tilt with pen.At. Airliner and RegionalJet share the private parts Fin, Body, Engine
 * and Gear, and add their own wings and tailplane. AirlinerHeadOn and AirlinerPlan use none of
 * these parts; they draw one side and repeat it as its mirror image. The order of calls is the
 * depth of the picture, because later paint covers earlier.
 */
namespace Orlwyn.Content.Pictures.Cards;

/// <summary>Airliners in the house livery, 200 units long and drawn about their middle.</summary>
internal static class AirlinerDrawing
{
    private const string Fuselage =
        "M100 3 C99 -1 94 -3 91 -5 C86 -10 80 -11 70 -11 H-62 L-99 -9 Q-101 -7 -99 -5 C-80 2 -66 11 -46 11 H76 "
        + "C90 11 100 8 100 3 Z";

    private static readonly Color Belly = Color.Hex(0xC3D0E0);
    private static readonly Color Metal = Color.Hex(0x93A3B8);
    private static readonly Color Tyre = Color.Hex(0x1B2230);

    extension(Pen pen)
    {
        /// <summary>
        /// From the side, nose to the right, with its engines under the wings. Wheels reach to y = 26.
        /// </summary>
        public void Airliner(bool gearDown = false)
        {
            // The far wing goes first so that Body hides its root: the wing starts at y = -10 and
            // the hull's top is at -11. The wheel struts start at 9, above the belly's 11, for the
            // same reason.
            pen.Fill("M14 -10 L-16 -25 H-23 L-12 -10 Z", Metal);
            if (gearDown)
                pen.Gear();
            pen.Fin();
            pen.Body();
            pen.Swell("M-76 -4 L-98 -13 H-103 L-92 -3 Z", Belly, 0.5f);
            pen.Fill("M28 5 Q10 2 -12 6 L-38 19 H-29 Z", Color.White, Metal);
            pen.Fill("M-29 19 L-38 10 H-41 L-38 19 Z", Palette.SafetyYellow);
            using (pen.At(17, 16))
                pen.Engine();
        }

        /// <summary>The same view of a small jet with a high tail and its engines at the back.</summary>
        public void RegionalJet()
        {
            pen.Gear();
            pen.Fin();
            pen.Swell("M-84 -47 L-108 -51 L-101 -45 Z", Belly, 1);
            pen.Body();
            pen.Fill("M18 7 Q2 4 -16 8 L-36 18 H-28 Z", Color.White, Metal);
            using (pen.At(-56, -6, scale: 1.1f))
                pen.Engine();
        }

        /// <summary>From the front, with its wheels at y = 30.</summary>
        public void AirlinerHeadOn()
        {
            pen.Fill("M-2.5 -10 L-1 -54 H1 L2.5 -10 Z", Palette.Blue);
            foreach (var mirrored in (bool[])[false, true])
            {
                using var side = pen.At(0, 0, mirrored: mirrored);
                pen.Fill("M0 -9 L40 -15 V-13 L0 -3 Z", Metal);
                pen.Fill("M8 3 L98 -7 L101 -16 L101 -5 L8 12 Z", Color.White, Metal);
                pen.Stroke("M17 10 V25", Metal, 2);
                pen.Box(12, 22, 10, 8, 2.5f, Tyre);
                // Four discs, each smaller than the last, leave rings of 9 - 7.2 = 1.8 and 7.2 - 6
                // = 1.2 around the dark intake.
                pen.Disc(36, 14, 9, Palette.Blue);
                pen.Disc(36, 14, 7.2f, Belly);
                pen.Disc(36, 14, 6, Tyre);
                pen.Disc(36, 14, 1.6f, Belly);
            }
            // The nose wheel starts at y = 12, inside the fuselage circle of radius 15 that is
            // painted next, so no gap shows between them.
            pen.Box(-3, 12, 6, 18, 2.5f, Tyre);
            pen.Fill(Paths.Circle(0, 0, 15), Color.White, Belly);
            pen.Swell("M-9 -3 L-7 -7 H7 L9 -3 Q0 -5 -9 -3 Z", Palette.Night, 0.5f);
            pen.Disc(0, 4, 4.5f, Belly);
        }

        /// <summary>From above, nose to the right, in one colour.</summary>
        public void AirlinerPlan(Color fill, Color line)
        {
            const string Half =
                "M100 0 C98 6 86 10 72 10 H26 L13 28 H28 V38 H6 L-28 88 H-39 L-17 34 L-16 10 H-56 L-74 7 L-93 34 H-101 "
                + "L-93 4 L-100 0";
            foreach (var mirrored in (bool[])[false, true])
            {
                using var side = pen.At(0, 0, turn: mirrored ? 180 : 0, mirrored: mirrored);
                // The fill overshoots the centre line by 0.3 so that the two halves overlap and
                // leave no seam. The stroke uses the open path, because closing it would rule a
                // line down the middle of the aircraft.
                pen.Fill(Half + " V-0.3 H100 Z", fill);
                pen.Stroke(Half + " M89 0 Q89 4 84 6", line, 1.6f);
            }
        }

        private void Body()
        {
            pen.Fill(Fuselage, Color.White, Belly.Blend(Color.White, 0.3f));
            // Keeps the paint inside the hull's outline, which the blue and yellow bands overrun
            // at both ends. The clip lasts until the method returns, so it doesn't reach what the
            // caller draws afterwards.
            using var skin = pen.Within(Fuselage);
            pen.Fill("M-102 -12 H-72 C-62 3 -40 5 0 5 H102 V12 H-102 Z", Palette.Blue, Palette.DeepBlue);
            pen.Stroke("M-71 -12 C-61 2 -40 4.4 0 4.4 H102", Palette.SafetyYellow, 1.5f);
            // Gives 22 windows, the last from 63.2 to 65.7. The row thus fits between the rear
            // door, which ends at -50, and the front door, which starts at 68; a change of step or
            // limit has to keep clear of both.
            for (var x = -46f; x < 64; x += 5.2f)
                pen.Box(x, -5, 2.5f, 3.6f, 1.2f, Palette.DeepBlue);
            pen.Stroke(Paths.Box(68, -7.5f, 5.5f, 10, 1.5f) + Paths.Box(-55, -8, 5, 8.5f, 1.5f), Metal, 0.7f);
            pen.Fill("M82 -6.5 H89 L94 -2.6 H83 Z", Palette.Night);
        }

        private void Fin()
        {
            pen.Fill("M-52 -10 Q-60 -12 -64 -17 L-87 -47 H-99 L-91 -9 Z", Palette.Blue, Palette.DeepBlue);
            pen.Stroke(Paths.Circle(-83, -24, 6), Color.White, 2.4f);
        }

        private void Engine()
        {
            pen.Fill("M-18 0 L-9 -3.5 V3.5 Z", Tyre);
            pen.Fill("M-11 -4.5 Q0 -7.5 12 -6 V6 Q0 7.5 -11 4.5 Z", Palette.Blue * 1.2f, Palette.DeepBlue);
            pen.Box(10.5f, -6.2f, 3.2f, 12.4f, 1.6f, Belly);
        }

        private void Gear()
        {
            pen.Stroke("M76 9 V22 M-7 9 V21", Metal, 2);
            foreach (var (x, radius) in ((float, float)[])[(76, 3.4f), (-11, 4.2f), (-3, 4.2f)])
            {
                // Measuring the centre up from 26 puts wheels of both sizes on the same ground:
                // radius 3.4 is centred at 22.6 and radius 4.2 at 21.8.
                pen.Disc(x, 26 - radius, radius, Tyre);
                pen.Disc(x, 26 - radius, radius * 0.4f, Belly);
            }
        }
    }
}
