using Orlwyn.Content.Aircraft.Exterior.Shapes;

namespace Orlwyn.Content.Aircraft.Exterior.Models;

/// <summary>Draws the right wing, and the fin with its tailplanes.</summary>
internal static class WingModel
{
    private const float HullShadeWidth = 1.5f;

    // The first stands outboard of the wing slides, which leave the trailing edge inboard of it and run out beneath:
    // over the upper part of a chute, a canoe passed through whoever rode down.
    private static readonly float[] flapTrackShares = [0.14f, 0.37f, 0.6f];

    public static void DrawWing(MeshBuilder mesh, Airframe frame, Side side)
    {
        var wing = frame.Wing;

        // The root runs on under the floor to meet the hull where that curves away.
        var root = wing.RibAt(wing.RootX);
        var buried = root with { Front = root.Front - new Vector3(0.45f * wing.RootX, 0.06f, 0) };
        Rib[] ribs = [buried, .. wing.WalkJoints.Select(wing.RibAt), wing.RibAt(wing.Tip.X)];
        frame.Livery.Wing.Cover(mesh, WingPainting.Project, () => mesh.UpperSkin(ribs));
        mesh.Paint(Livery.WingGrey).LowerSkin(ribs);
        mesh.Shade((point, _) => Scalar.Lerp(0.72f, 0.95f, (MathF.Abs(point.X) - wing.RootX) / HullShadeWidth));
        TornEnds.DrawWingRoot(mesh, buried);
        DrawEnding(mesh, frame, ribs[^1]);
        foreach (var share in flapTrackShares)
            DrawFlapTrack(mesh, wing.RibAt(Scalar.Lerp(wing.KinkX, wing.Tip.X, share)), wing.TipChord);
        mesh.Paint(side == Side.Left ? Palette.WarningRed : Palette.ExitGreen)
            .Ellipsoid(ribs[^1].Upper(0.02f), new Vector3(0.12f, 0.05f, 0.12f), 6);
    }

    public static void DrawTail(MeshBuilder mesh, Airframe frame)
    {
        frame.Livery.Fin.Cover(mesh, point => new Vector2(point.Z, point.Y), () => mesh.Aerofoil(frame.Fin));
        mesh.OnBothSides(() => mesh.Paint(Livery.WingGrey).Aerofoil(frame.Tailplane));
    }

    private static void DrawEnding(MeshBuilder mesh, Airframe frame, Rib tip)
    {
        var (reach, chord, edge) = (frame.Description.WingSpan / 2 - tip.Front.X, tip.Chord, tip.Upper(0));
        if (frame.Wing.Ending == WingEnding.Raked)
        {
            mesh.Paint(Livery.WingGrey)
                .Aerofoil([tip, Part(0.5f, 0.07f, 0.62f, 0.62f, 0), Part(1, 0.16f, 1.45f, 0.16f, 0)]);
            return;
        }
        Rib[] bend = [tip, Part(0.35f, 0.08f, 0.14f, 0.9f, 25), Part(0.62f, 0.4f, 0.32f, 0.78f, 58)];
        var stripe = Part(0.95f, 2.4f, 1.12f, 0.37f, 82);
        mesh.Paint(Livery.Blue).Aerofoil([.. bend, Part(0.75f, 0.85f, 0.5f, 0.68f, 80), stripe]);
        mesh.Paint(Palette.SafetyYellow)
            .Aerofoil([stripe, Part(1, 2.85f, 1.32f, 0.26f, 82), Part(1, 2.9f, 1.5f, 0.08f, 82)]);

        // Outwards and up are shares of the reach, back and size of the tip's chord.
        Rib Part(float outwards, float up, float back, float size, float roll) => Rib.Centered(
            edge + new Vector3(outwards * reach, up * reach, -back * chord), size * chord, size * chord * 0.08f, roll);
    }

    /// <summary>The canoe under the wing that hides a flap's rails and sticks out behind it.</summary>
    private static void DrawFlapTrack(MeshBuilder mesh, Rib rib, float tipChord)
    {
        var girth = 0.11f * tipChord;
        var (front, rear) = (rib.Lower(0.42f), rib.Lower(1) - new Vector3(0, 1.3f * girth, 0.5f * tipChord));
        var length = Vector3.Distance(front, rear);
        using var pose = mesh.At(rear, Quaternion.Looking(front - rear).EulerAngles);
        using var axis = mesh.At(default, new Vector3(90, 0, 0), new Vector3(girth, length, 1.6f * girth));
        mesh.Paint(Livery.WingGrey)
            .Lathe(8, (0, 1), (0.6f, 0.88f), (1, 0.6f), (0.9f, 0.35f), (0.5f, 0.13f), (0.04f, 0));
    }
}
