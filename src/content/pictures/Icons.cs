/*
 * Turns SVG path data into static sprites on a square of 24 units, one field for each sign. A
 * field hands its path to Icon, which strokes lines and fills areas, or to Solid, which does both
 * with one path. All paint is white because Pen.Place multiplies a sprite by a colour, and white
 * times a colour gives that colour. Field initialisers run from top to bottom, so Ring has to stay
 * above the signs that use it.
 */
namespace Orlwyn.Content.Pictures;

/// <summary>Small white signs, to be coloured by the image that shows them. Each is drawn on a grid of 24.</summary>
public static class Icons
{
    /// <summary>An airliner from above, nose up.</summary>
    public const string PlaneShape =
        "M12 1 C13 1 13.5 3 13.5 4.5 V9 L23 15 V17 L13.5 13.8 L13.1 19.3 L16.3 21.7 V23 L12 22 L7.7 23 V21.7 "
        + "L10.9 19.3 L10.5 13.8 L1 17 V15 L10.5 9 V4.5 C10.5 3 11 1 12 1 Z";

    private const float Grid = 24;
    /// <summary>
    /// Half of this, 1.1, falls on each side of a path, so a path must keep 1.1 from the border of
    /// the grid for its full width to fit.
    /// </summary>
    private const float LineWidth = 2.2f;

    /// <summary>
    /// Stroked, it spans 1.1 to 22.9 on the grid. The path ends in a space, so more data can be
    /// joined straight on.
    /// </summary>
    private static readonly string Ring = Paths.Circle(12, 12, 9.8f);

    public static readonly Sprite Back = Icon("M15 4.5 L7.5 12 L15 19.5");
    public static readonly Sprite Next = Icon("M9 4.5 L16.5 12 L9 19.5");
    public static readonly Sprite Down = Icon("M4.5 8.5 L12 16 L19.5 8.5");
    public static readonly Sprite Up = Icon("M4.5 15.5 L12 8 L19.5 15.5");
    public static readonly Sprite ArrowLeft = Icon("M20 12 H4.5 M10.5 6 L4.5 12 L10.5 18");
    public static readonly Sprite ArrowUp = Icon("M12 20 V4.5 M6 10.5 L12 4.5 L18 10.5");
    public static readonly Sprite ArrowDown = Icon("M12 4 V19.5 M6 13.5 L12 19.5 L18 13.5");
    public static readonly Sprite ArrowRight = Icon("M4 12 H19.5 M13.5 6 L19.5 12 L13.5 18");
    public static readonly Sprite Close = Icon("M5.5 5.5 L18.5 18.5 M18.5 5.5 L5.5 18.5");
    public static readonly Sprite Check = Icon("M4 12.5 L9.5 18 L20 6.5");
    public static readonly Sprite Plus = Icon("M12 4 V20 M4 12 H20");
    public static readonly Sprite Play = Solid("M7.5 4.5 L19.5 12 L7.5 19.5 Z");
    /// <summary>
    /// The bars are 2 wide in the path, but the stroke adds 1.1 to each side: they come out 4.2
    /// wide with 4.8 between them.
    /// </summary>
    public static readonly Sprite Pause = Solid("M6.5 5 H8.5 V19 H6.5 Z M15.5 5 H17.5 V19 H15.5 Z");
    /// <summary>
    /// The centre lies below 12 because a five-pointed star reaches 10 up but only about 8.1 down,
    /// which puts the middle of its height near 12.
    /// </summary>
    public static readonly Sprite Star = Solid(Paths.Star(12, 12.8f, 10, 4.6f));
    /// <summary>
    /// With no lines the shape is filled but not stroked, so its thin wings don't swell.
    /// </summary>
    public static readonly Sprite Plane = Icon("", PlaneShape);
    /// <summary>
    /// The first flag of the arc, 1, takes the long way round; with 0 it would only bridge the gap
    /// at the left.
    /// </summary>
    public static readonly Sprite Replay = Icon("M4.6 9 A8.2 8.2 0 1 1 4.8 16 M4 3.5 V9.2 H9.7");
    public static readonly Sprite Home = Icon("M2.5 11.5 L12 3 L21.5 11.5 M5.5 10 V20.5 H10 V15 H14 V20.5 H18.5 V10");
    public static readonly Sprite Leave = Icon("M11 3.5 H4 V20.5 H11 M9.5 12 H21 M16.5 7.5 L21 12 L16.5 16.5");
    public static readonly Sprite Info = Icon(Ring + "M12 11.5 V17", Paths.Circle(12, 7.5f, 1.4f));
    public static readonly Sprite Clock = Icon(Ring + "M12 6.5 V12 L15.8 14.3");
    public static readonly Sprite Pencil = Icon("M3.5 20.5 L4.5 15.5 L16.5 3.5 L20.5 7.5 L8.5 19.5 Z M14 6 L18 10");
    public static readonly Sprite Folder = Icon("M2.5 5 H9 L11.5 8 H21.5 V19.5 H2.5 Z");
    public static readonly Sprite Save = Icon("M12 3 V15 M7 10.5 L12 15.5 L17 10.5 M3.5 16 V20.5 H20.5 V16");
    public static readonly Sprite Document = Icon("M5 2.5 H14 L19 7.5 V21.5 H5 Z M9 12 H15 M9 16.5 H15");
    public static readonly Sprite Display = Icon(Paths.Box(2.5f, 4, 19, 12.5f, 2) + "M12 17 V20.5 M7.5 20.5 H16.5");
    public static readonly Sprite Mail = Icon(Paths.Box(2.5f, 5, 19, 14, 2) + "M3.5 7 L12 13 L20.5 7");
    /// <summary>
    /// A quadratic curve goes half the way to its control point, so the meridians bow out to x 8
    /// and 16, not 4 and 20.
    /// </summary>
    public static readonly Sprite Globe = Icon(Ring + "M2.5 12 H21.5 M12 2.2 Q4 12 12 21.8 Q20 12 12 2.2");
    public static readonly Sprite Speech = Icon("M3 4 H21 V16.5 H11 L6.5 21 V16.5 H3 Z M7.5 8.3 H16.5 M7.5 12.2 H13");
    public static readonly Sprite Settings = Icon(Cog() + Paths.Circle(12, 12, 3));

    public static readonly Sprite Question = Icon(
        Ring + "M9 9.5 C9 5.7 15 5.7 15 9.5 C15 11.5 12 11.6 12 13.5", Paths.Circle(12, 17.2f, 1.4f));

    public static readonly Sprite Warning = Icon("M12 3 L22 20.5 H2 Z M12 9.5 V13.8", Paths.Circle(12, 17.2f, 1.3f));

    public static readonly Sprite Lock = Icon(
        Paths.Box(4.5f, 10.5f, 15, 11, 2) + "M8 10 V6.8 A4 4 0 0 1 16 6.8 V10 M12 15 V17");

    public static readonly Sprite Sound = Icon(
        "M15.5 8.5 Q18 12 15.5 15.5 M18.7 5.3 Q24 12 18.7 18.7", "M2 8.5 H6.5 L12.5 3.5 V20.5 L6.5 15.5 H2 Z");

    /// <summary>
    /// Knobs and lines are the same white, so the knobs show only because their radius of 2.9
    /// exceeds the line's half width of 1.1.
    /// </summary>
    public static readonly Sprite Sliders = Icon(
        "M3 5.5 H21 M3 12 H21 M3 18.5 H21",
        Paths.Circle(15, 5.5f, 2.9f) + Paths.Circle(8, 12, 2.9f) + Paths.Circle(16.5f, 18.5f, 2.9f));

    public static readonly Sprite Die = Icon(
        Paths.Box(3, 3, 18, 18, 4),
        Paths.Circle(8, 8, 1.6f) + Paths.Circle(12, 12, 1.6f) + Paths.Circle(16, 16, 1.6f));

    /// <summary>
    /// The bowl is a half circle of radius 5 from y 9, so its lowest point is 14, where the stem
    /// starts.
    /// </summary>
    public static readonly Sprite Trophy = Icon(
        "M7 3.5 H17 V9 A5 5 0 0 1 7 9 Z M7 5.5 H3 Q3 11 7.5 11.5 M17 5.5 H21 Q21 11 16.5 11.5 M12 14 V20 M8 20.5 H16");

    public static readonly Sprite Person = Icon(Paths.Circle(12, 7, 4) + "M4 21 C4 12.5 20 12.5 20 21 Z");

    public static readonly Sprite Pin = Icon(
        "M12 22 C7 16 4.8 13 4.8 9.5 A7.2 7.2 0 0 1 19.2 9.5 C19.2 13 17 16 12 22 Z", Paths.Circle(12, 9.5f, 2.7f));

    public static readonly Sprite Drop = Icon("M12 2.5 C16 8 19 11 19 14.5 A7 7 0 0 1 5 14.5 C5 11 8 8 12 2.5 Z");

    public static readonly Sprite Flame = Icon(
        "M12 2 C13 7 19 9 19 15 A7 7 0 0 1 5 15 C5 12.5 6 10.8 7.3 9.3 C7.8 11 8.6 12 9.8 12.3 C9 8 10 4.5 12 2 Z");

    public static readonly Sprite Smoke = Icon(
        "M7 15 A4 4 0 0 1 6.5 7 A5.6 5.6 0 0 1 17 6.5 A4.2 4.2 0 0 1 17.5 15 Z M4 20 Q8 17.5 12 20 T20 20");

    public static readonly Sprite Bag = Icon(Paths.Box(3, 8, 18, 12.5f, 2) + "M8.5 8 V4 H15.5 V8 M8 12 V17 M16 12 V17");

    private static Sprite Icon(string lines, string areas = "") => Pen.Sprite(Grid, Grid, pen =>
    {
        if (lines != "")
            pen.Stroke(lines, Color.White, LineWidth);
        if (areas != "")
            pen.Fill(areas, Color.White);
    });

    /// <summary>
    /// Stroking the edge of the filled shape makes it 1.1 larger all round and rounds its corners.
    /// </summary>
    private static Sprite Solid(string shape) => Icon(shape, shape);

    /// <summary>
    /// Six teeth, 60 degrees apart, each with four corners given as degrees from the tooth's
    /// middle. A tooth ends at 20 and the next starts at 60 - 20 = 40, so the straight line between
    /// them forms the gap. Angle 0 points down, since y grows downwards.
    /// </summary>
    private static string Cog()
    {
        (float Angle, float Radius)[] tooth = [(-20, 7.2f), (-11, 10.2f), (11, 10.2f), (20, 7.2f)];
        return Paths.Line(
            from index in Enumerable.Range(0, 6)
            from corner in tooth
            let angle = index * 60 + corner.Angle
            select new Vector2(12) + corner.Radius * new Vector2(Scalar.Sin(angle), Scalar.Cos(angle))) + "Z ";
    }
}
