using Orlwyn.Content.Modelling;
using Orlwyn.Content.People;
using static Orlwyn.Content.CabinFit;

namespace Orlwyn.Playtest.Gallery;

/// <summary>
/// Chooses the gauges that Build draws; the floor is there in each case.
/// </summary>
internal enum Setting
{
    Open,
    /// <summary>
    /// The body's own seat and the backrest of the one ahead.
    /// </summary>
    Seats,
    /// <summary>
    /// The body's own seat and the frame of the hatch, without a backrest ahead.
    /// </summary>
    Hatch,
}

/// <summary>Bare gauges of the measures that motions must fit, open enough to see the body through.</summary>
internal static class MotionProps
{
    private const float SeatPitch = 0.8f;

    public static void Build(Setting setting) => new SceneObject("Gauges").Show(
        MeshBuilder.Make(mesh =>
        {
            DrawFloor(mesh);
            if (setting != Setting.Open)
                DrawSeat(mesh, 0);
            if (setting == Setting.Seats)
                DrawBackrest(mesh, SeatPitch);
            if (setting == Setting.Hatch)
                DrawHatchFrame(mesh);
        }),
        new Material());

    /// <summary>Shows the vest and the bag as the rules would at that point of a motion.</summary>
    public static void ShowInUse(SceneObject body, string state, float progress)
    {
        var (hand, vest) = (body.Require(Bone.RightHand.Path), body.Require($"{Bone.Spine2.Path}/LifeVest"));
        var (dons, inflates) = (state == "TakeAndWearLifeVest", state.StartsWith("Inflate", StringComparison.Ordinal));
        // While a vest is put on, one prop takes over from another: the pouch in the hand up to
        // 0.4, the unfolded vest up to 0.55, then the vest on the chest. At 0.5, only the one in
        // the hand shows.
        hand.Require("LifeVest_Pouch").Active = dons && progress is > 0.1f and < 0.4f;
        hand.Require("LifeVest").Active = dons && progress is > 0.4f and < 0.55f;
        hand.Require("LuggageHorizontal").Active = state == "TakeLuggage" && progress > 0.6f;
        vest.Active = inflates || (dons && progress > 0.55f);
        // A weight of 100 is the vest before it is inflated. The bounds are given in reverse, so
        // the weight falls from 100 at progress 0.33 to 0 at 0.66.
        vest.Require<MeshRenderer>().SetBlendWeight(0, inflates ? 100 * Scalar.Progress(0.66f, 0.33f, progress) : 100);
    }

    private static void DrawFloor(MeshBuilder mesh)
    {
        for (var tile = 0; tile < 20 * 20; tile++)
        {
            // Turns the running number into a column and a row around the origin: tile 25 gives x
            // = -5 and z = -9, drawn at (-2.5, -4.5). An odd negative sum leaves -1, not 1, so the
            // test must compare with 0.
            var (x, z) = (tile % 20 - 10, tile / 20 - 10);
            mesh.Paint(Color.Grey((x + z) % 2 == 0 ? 0.62f : 0.7f))
                .Panel(new Vector3(x / 2f, 0, z / 2f), new Vector2(0.5f), Vector3.Up);
        }
    }

    private static void DrawSeat(MeshBuilder mesh, float z)
    {
        // The cushion sets no paint of its own and takes the blue that DrawBackrest leaves on the
        // builder.
        DrawBackrest(mesh, z);
        var (middle, depth) = (z + (CushionFrontZ + BackrestFootZ) / 2, CushionFrontZ - BackrestFootZ);
        mesh.Box(new Vector3(0, CushionHeight - 0.05f, middle), new Vector3(0.46f, 0.1f, depth));
        mesh.Paint(Palette.Slate).OnBothSides(() =>
            mesh.Box(
                new Vector3(SeatWidth / 2, ArmrestHeight - 0.015f, middle - 0.03f), new Vector3(0.04f, 0.03f, 0.36f)));
    }

    private static void DrawBackrest(MeshBuilder mesh, float z)
    {
        // Runs from the foot of the backrest to its top. Its length is the height of the box and
        // its direction the tilt, so the box can be drawn upright in the turned frame. Half the
        // thickness is taken off in Z to keep the front face on the measured line.
        var rise = new Vector3(0, BackrestHeight - CushionHeight, BackrestTopZ - BackrestFootZ);
        using (
            mesh.At(new Vector3(0, CushionHeight, z + BackrestFootZ), Quaternion.Between(Vector3.Up, rise).EulerAngles))
        {
            mesh.Paint(Palette.Blue).Box(
                new Vector3(
                    0, rise.Length() / 2, -BackrestThickness / 2), new Vector3(0.46f, rise.Length(),
                    BackrestThickness));
        }
    }

    /// <summary>
    /// The fifth point repeats the first, which closes the frame.
    /// </summary>
    private static void DrawHatchFrame(MeshBuilder mesh) => mesh.Paint(Palette.WarningRed).Tube(
        [
            new(HatchWallX, HatchSillHeight, 0.26f), new(HatchWallX, HatchTopHeight, 0.26f),
            new(HatchWallX, HatchTopHeight, -0.26f),
            new(HatchWallX, HatchSillHeight, -0.26f), new(HatchWallX, HatchSillHeight, 0.26f),
        ],
        0.02f);
}
