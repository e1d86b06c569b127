/*
 * Pictures for luggage, staying low, and finding and opening exits. Each is painted from back to
 * front on a tile 200 units wide, so the order of the calls decides what covers what. Hazard is
 * the shared helper that draws the round badges beside the exit that must stay shut.
 */
using Orlwyn.Content.Pictures.Parts;

namespace Orlwyn.Content.Pictures;

// This part: the way through the cabin.
public static partial class Pictograms
{
    public static readonly Sprite Luggage = Signs.Tile(pen =>
    {
        pen.Swell("M108 30 H210 V92 H126 Q108 88 108 30 Z", Inks.Furniture, 4);
        pen.Box(116, 34, 100, 52, 8, Inks.Steel);
        pen.Stroke("M110 27 L72 10", Inks.Furniture, 8);
        var lifting = Figure.Standing with { Lean = 4, Nod = -20, Arm = new(92, 146), FarArm = new(104, 150) };
        // The bag comes before the figure, so the lifting arms lie over it.
        pen.Bag(132, 68, 1.1f, -6);
        lifting.Draw(pen, 48, 170, 1.4f);
        pen.Arrow("M136 178 V134");
        pen.Arrow("M170 120 V164");
    });

    public static readonly Sprite NoLuggage = Signs.Tile(pen =>
    {
        pen.Bag(100, 105, 2);
        pen.Forbid();
    });

    public static readonly Sprite BendDown = Signs.Tile(pen =>
    {
        pen.Floor();
        pen.Smoke(58);
        (Figure.Stooping with { Nod = -38 }).Draw(pen, 66, 118, 1.08f);
        pen.Arrow("M180 66 V104", 12);
    });

    public static readonly Sprite Rise = Signs.Tile(pen =>
    {
        // The stooping pose is painted as a ghost beneath the standing one, so a single tile shows
        // the start and the end of the movement.
        pen.Floor();
        (Figure.Stooping with { Nod = -38, Ghost = Inks.Floor }).Draw(pen, 66, 120, 1.05f);
        Figure.Standing.Draw(pen, 62, 98, 1.05f);
        pen.Arrow("M158 92 Q156 44 112 32", 13);
    });

    public static readonly Sprite GoToExit = Signs.Tile(pen =>
    {
        pen.Box(0, 172, 200, 28, 0, Palette.DeepBlue);
        // Seven chevrons, from x 16 to 178 in steps of 27. Each is drawn about its own origin, and
        // the braces undo the shift before the next.
        for (var x = 16; x < 190; x += 27)
        {
            using (pen.At(x, 186))
                pen.Stroke("M0 -5 L6 0 L0 5", Palette.SafetyYellow, 3.5f);
        }
        pen.Doorway(152, 167, 0.88f);
        pen.ExitSign(152, 29, 0.92f);
        Figure.Running.Draw(pen, 60, 114, 0.95f);
        pen.Arrow("M132 112 H158", 12);
    });

    public static readonly Sprite OpenExit = Signs.Tile(pen =>
    {
        pen.Floor();
        pen.Door(100, 178, 1.02f);
        pen.ExitSign(100, 21, 1.05f);
        pen.Arrow("M146 122 Q166 96 146 74", 11);
    });

    public static readonly Sprite DoNotOpenExit = Signs.Tile(pen =>
    {
        pen.Floor();
        pen.Door(72, 178, 1.02f);
        pen.ExitSign(72, 21, 1.05f);
        // The cross is centred on the door, not on the tile, so it leaves the column of badges at
        // the right uncrossed.
        pen.Cross(72, 118, 48);
        // Badges are 50 high with their outline and their centres are 56 apart, which leaves 6
        // between them.
        Hazard(pen, 36, () => pen.Flame(0, 0, 0.62f));
        Hazard(pen, 92, () => pen.Water(-3, Inks.Water, shift: 10));
        Hazard(pen, 148, () =>
        {
            pen.Fill("M-18 2 L-8 -16 L1 -11 L-4 -7 L1 -2 L-5 0 L-4 7 Z", Inks.Steel);
            pen.Fill("M-13 16 L2 5 L5 8 L9 -1 L18 8 L10 17 Z M6 -14 L15 -10 L8 -5 Z", Palette.Night);
        });
    });

    /// <summary>
    /// Runs the given drawing with the origin at the badge's centre, y being its height on the
    /// tile.
    /// </summary>
    private static void Hazard(Pen pen, float y, Action draw)
    {
        using var place = pen.At(168, y);
        var badge = Paths.Circle(0, 0, 23);
        pen.Outlined(badge, Color.White, Inks.Furniture, 2);
        // Clipping starts only after the badge is painted, or it would cut off the outline, which
        // lies outside the circle.
        using (pen.Within(badge))
            draw();
    }
}
