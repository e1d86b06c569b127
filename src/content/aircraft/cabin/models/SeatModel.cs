/*
 * Builds the mesh of a row of joined seats at one of three levels, where 0 is the finest. Make
 * moves the builder's frame to each seat and each armrest in turn and lets one instance draw
 * there, then adds the shared frame and shades the whole by height. Coordinates have y up from the
 * floor and z forward; the parts of the backrest are measured in a tilted frame of their own.
 * Coarser levels drop small parts and swap rounded shapes for boxes and panels, but keep the main
 * outline.
 */
using Orlwyn.Content.Aircraft.Cabin.Finishes;

namespace Orlwyn.Content.Aircraft.Cabin.Models;

/// <summary>A block of passenger seats about the middle of their origins, in three levels of detail.</summary>
internal sealed class SeatModel(MeshBuilder mesh, Decor decor, int level)
{
    public const int Levels = 3;

    /// <summary>
    /// Measured along the slanting backrest, not straight up, which is why the recline below comes
    /// from a sine: a top 0.12 behind the foot gives asin(0.12 / 0.7), about 9.9 degrees.
    /// </summary>
    private const float BackLength = 0.7f;
    private const float Rear = -CabinFit.BackrestThickness;
    private const float HalfWidth = 0.228f;

    private static readonly float recline =
        MathF.Asin((CabinFit.BackrestTopZ - CabinFit.BackrestFootZ) / BackLength) * Scalar.DegreesPerRadian;

    /// <summary>
    /// Down the backrest: height, share of the full width, how far the middle and the bolsters stand out.
    /// </summary>
    private static readonly (float Y, float Width, float Middle, float Bolster)[] contour =
    [
        (BackLength, 0.66f, -0.035f, -0.035f), (0.69f, 0.78f, -0.012f, -0.012f), (0.65f, 0.9f, 0, 0),
        (0.5f, 0.96f, -0.005f, 0.008f), (0.32f, 1, 0, 0.035f), (0.15f, 1, 0.015f, 0.045f), (-0.06f, 0.98f, 0, 0.01f),
    ];

    private bool IsNear => level == 0;
    private bool IsFar => level == Levels - 1;

    public static Mesh Make(SeatBlock block, Decor decor, int level) => MeshBuilder.Make(mesh =>
    {
        var model = new SeatModel(mesh, decor, level);
        for (var seat = 0; seat < block.Columns.Length; seat++)
        {
            using (mesh.At(Vector3.Right * (block.SeatX(seat) - block.CenterX)))
                model.DrawSeat();
        }
        // There is one more armrest than there are seats, as neighbours share one: three seats get
        // four, and only the first and last count as ends.
        for (var arm = 0; arm <= block.Columns.Length; arm++)
        {
            using (mesh.At(Vector3.Right * (arm * CabinFit.SeatWidth - block.HalfWidth)))
                model.DrawArmrest(isAtEnd: arm == 0 || arm == block.Columns.Length);
        }
        model.DrawFrame(block.HalfWidth);
        // Comes last so that it covers every part: full brightness from y 0.85 up, 0.75 at 0.35
        // and half at -0.15 and below.
        mesh.Shade(static (position, _) => 0.5f + 0.5f * Scalar.SmoothStep(-0.15f, 0.85f, position.Y));
    });

    private void DrawSeat()
    {
        mesh.Upholster(Finish.Fabric, decor.Seat * 1.1f, () =>
            Soft(new(0, CabinFit.CushionHeight - 0.055f, CabinFit.CushionFrontZ - 0.21f), new(0.46f, 0.11f, 0.42f),
                0.045f, 2));
        if (IsNear)
            DrawBeltAndVest();
        // From here y runs up the backrest from the cushion and z stands out from its front, so
        // cover, tray and screen all lean with it.
        using (mesh.At(new Vector3(0, CabinFit.CushionHeight, CabinFit.BackrestFootZ), new Vector3(recline, 0, 0)))
        {
            mesh.Upholster(Finish.Fabric, decor.Seat, DrawBackrest);
            DrawHeadrestCover();
            DrawSeatBack();
        }
    }

    private void DrawBackrest()
    {
        // Indices into the contour, from the top down. The first and last rows are in every list,
        // so the backrest keeps its height at each level.
        int[] rows = IsNear ? [0, 1, 2, 3, 4, 5, 6] : IsFar ? [0, 2, 6] : [0, 2, 4, 6];
        var rings = rows.Select(row => Ring(contour[row])).ToList();
        // The top ring again, flattened to a line halfway through the thickness. Lofting from it
        // closes the top, which would otherwise be an open tube.
        rings.Insert(0, [.. rings[0].Select(point => point with { Z = Rear / 2 })]);
        mesh.Loft(rings, joinEnds: true);

        Vector3[] Ring((float Y, float Width, float Middle, float Bolster) at)
        {
            // The exact comparison holds because the top row of the contour is written with this
            // same constant. Only that row is thinner.
            var rear = at.Y == BackLength ? Rear * 0.75f : Rear;
            Vector2[] half = IsNear
                ?
                [
                    new(0.5f, at.Middle), new(0.84f, at.Bolster), new(1, at.Bolster - 0.02f),
                    new(1, rear * 0.8f), new(0.88f, rear),
                ]
                : [new(0.95f, at.Middle), new(1, rear)];
            // The left half runs from front to rear and the reversed right half from rear to
            // front, giving one loop of 10 points when near and 4 otherwise. Within a mesh the
            // rings have equal counts, so the loft can pair their points.
            return
            [
                .. half.Select(point => point with { X = -point.X }).Concat(Enumerable.Reverse(half))
                    .Select(point => new Vector3(point.X * HalfWidth * at.Width, at.Y, point.Y)),
            ];
        }
    }

    // A cloth laid over the top, so that it shows from behind too.
    private void DrawHeadrestCover()
    {
        if (!IsFar)
            mesh.Upholster(Finish.Fabric, decor.Seat * 0.8f, () =>
                Soft(new(0, 0.585f, 0), new(0.37f, 0.19f, 0.05f), 0.025f, 2));
        // Here X is height and Y is depth: the line climbs from behind, crosses the top and comes
        // down the front. Each point is then spread 0.125 to either side to make a strip.
        Vector2[] drape = IsFar
            ? [new(0.655f, Rear - 0.006f), new(0.706f, Rear), new(0.706f, 0), new(0.52f, 0.03f)]
            :
            [
                new(0.655f, Rear - 0.004f), new(0.692f, Rear - 0.003f), new(0.705f, -0.05f), new(0.702f, -0.02f),
                new(0.683f, 0.014f), new(0.655f, 0.028f), new(0.52f, 0.028f),
            ];
        mesh.Use(Finish.Plastic, decor.HeadrestCover)
            .Loft([.. drape.Select(at => new Vector3[] { new(0.125f, at.X, at.Y), new(-0.125f, at.X, at.Y) })]);
        if (IsNear)
            mesh.Paint(decor.Accent).Panel(new(0, 0.54f, 0.03f), new(0.25f, 0.012f), Vector3.Forward);
    }

    // What the passenger behind looks at: shell, tray table, screen or notice, and the pocket with its safety card.
    private void DrawSeatBack()
    {
        var back = -Vector3.Forward;
        Plate(Decor.Grey * 1.08f, 0.3f, new Vector2(0.39f, 0.66f), 0.006f);
        Plate(Decor.Bright, 0.295f, new Vector2(0.37f, 0.24f), 0.018f);
        if (decor.HasScreens)
        {
            Plate(Decor.Charcoal, 0.535f, new Vector2(0.27f, 0.175f), 0.012f);
            // The height follows the proportions of the pages, so that they are not stretched.
            // Multiplying by the float first also keeps the division from being a whole-number
            // one.
            var size = new Vector2(0.24f, 0.24f * ScreenPages.Height / ScreenPages.Width);
            mesh.Use(Finish.Screen, Color.White).Panel(new(0, 0.535f, Rear - 0.014f), size, back);
        }
        else if (!IsFar)
        {
            mesh.Stick(Placards.SafetyCard, new(-0.06f, 0.535f, Rear - 0.009f), 0.115f, back);
            Plate(Decor.Steel, 0.48f, new Vector2(0.3f, 0.07f), 0.016f);
        }
        if (IsFar)
            return;
        // Without screens the card is already in place higher up. Here it stands 0.009 out,
        // between the shell at 0.006 and the pocket at 0.02, so the pocket hides its lower part.
        if (decor.HasScreens)
            mesh.Stick(Placards.SafetyCard, new(0.07f, 0.075f, Rear - 0.009f), 0.12f, back);
        Plate(decor.Seat * 0.6f, 0.02f, new Vector2(0.37f, 0.17f), 0.02f);
        if (!IsNear)
            return;
        mesh.Stick(Placards.LifeVest, new(0, 0.335f, Rear - 0.02f), 0.17f, back);
        mesh.Use(Finish.Plastic, Decor.Charcoal).Box(new(0, 0.418f, Rear - 0.016f), new(0.04f, 0.03f, 0.018f));
    }

    private void Plate(Color color, float height, Vector2 size, float proud)
    {
        mesh.Use(Finish.Plastic, color);
        // The flat panel lies at the same distance out as the plaque's face, so whatever is stuck
        // in front of a plate stays in front at every level.
        if (IsNear)
            mesh.Plaque(new Vector3(0, height, Rear), size, proud, -Vector3.Forward);
        else
            mesh.Panel(new Vector3(0, height, Rear - proud), size, -Vector3.Forward);
    }

    private void DrawBeltAndVest()
    {
        // The cushion's top is exactly at CushionHeight; the extra 0.002 keeps the straps from
        // flickering through it.
        const float Top = CabinFit.CushionHeight + 0.002f;
        mesh.Use(Finish.Plastic, Decor.Charcoal * 1.3f).OnBothSides(() =>
            mesh.Panel(new(0.105f, Top, -0.37f), new(0.045f, 0.22f), Vector3.Up, new Vector3(1, 0, -0.8f)));
        mesh.Use(Finish.Metal, Decor.Bright).Box(new(0, Top, -0.295f), new(0.075f, 0.014f, 0.052f));
        mesh.Use(Finish.Plastic, Palette.SafetyYellow * 1.3f).Box(new(0, 0.26f, -0.24f), new(0.2f, 0.07f, 0.16f));
        mesh.Paint(Palette.WarningRed * 1.4f).Panel(new(0, 0.225f, -0.157f), new(0.03f, 0.09f), Vector3.Forward);
    }

    private void DrawArmrest(bool isAtEnd)
    {
        if (IsFar && !isAtEnd)
            return;
        mesh.Use(Finish.Plastic, Decor.Slate);
        Soft(new(0, CabinFit.ArmrestHeight - 0.02f, -0.36f), new(0.048f, 0.04f, 0.4f), 0.016f, 1);
        if (IsFar)
            return;
        mesh.Paint(Decor.Grey);
        Soft(new(0, 0.47f, -0.515f), new(0.034f, 0.3f, 0.085f), 0.015f, 1);
        if (isAtEnd)
            Soft(new(0, 0.35f, -0.34f), new(0.036f, 0.11f, 0.43f), 0.017f, 1);
    }

    private void DrawFrame(float halfWidth)
    {
        if (IsFar)
            return;
        mesh.Use(Finish.Metal, Decor.Steel).Box(new(0, 0.31f, -0.34f), new(2 * halfWidth, 0.04f, 0.34f));
        // Legs stand 0.32 in from the ends but never closer than 0.17 to the middle: a half width
        // of 0.75 gives 0.43, while 0.4 gives 0.17.
        var x = MathF.Max(halfWidth - 0.32f, 0.17f);
        mesh.OnBothSides(() =>
        {
            Vector3[] leg = [new(x, 0.3f, -0.2f), new(x, 0.015f, -0.18f), new(x, 0.015f, -0.56f), new(x, 0.3f, -0.4f)];
            // The near level joins all four points: front leg, floor bar, rear leg. Steps of two
            // leave out the floor bar.
            for (var i = 1; i < leg.Length; i += IsNear ? 1 : 2)
                mesh.Cylinder(leg[i - 1], leg[i], 0.018f, 4);
        });
    }

    private void Soft(Vector3 center, Vector3 size, float radius, int steps)
    {
        // Only the near level uses the radius and steps; the box has the same outer size.
        if (IsNear)
            mesh.RoundedBox(center, size, radius, steps);
        else
            mesh.Box(center, size);
    }
}
