using Orlwyn.Content.Aircraft;

namespace Orlwyn.Content.Effects;

/// <summary>The river that closes over a rear door as the tail of a ditched aircraft settles.</summary>
public static class Swell
{
    // In metres: its crest above the cabin floor, the river below that floor, and how far it spreads from the door.
    private const float Crest = 1.56f, Foot = -0.6f, HalfLength = 3.4f, Width = 5;

    private const float SettlingSeconds = 8;

    private static readonly Material surface = new()
    {
        Shading = Shading.Water,
        Color = Color.Hex(0x2B5560),
        IsDoubleSided = true,
    };

    private static readonly Material depths = new() { Shading = Shading.Unlit, IsDoubleSided = true };

    /// <summary>It lies under the river until it is started. Once up, it makes the door leak.</summary>
    public static WaterActivator Add(Airliner airliner, string doorName) => Scene.Assemble(() =>
    {
        var (aircraft, door) = (airliner.Description, airliner.Exits[doorName].Position);
        var sunk = aircraft.FloorHeight + Foot - Crest;
        var swell = airliner.Body.AddChild("WaterActivator", Vector3.Up * sunk);
        var outside = new Vector3(door.X + MathF.CopySign(0.3f, door.X), Crest - 1, door.Z);
        swell.Sense(Layers.WaterActivator, new Vector3(0.5f), outside);

        var mound = swell.AddChild("Swell", Vector3.Forward * door.Z);
        mound.LocalScale = new Vector3(MathF.Sign(door.X), 1, 1);
        mound.Show(MeshBuilder.Make(mesh => DrawSurface(mesh, aircraft.Hull)), surface);
        mound.Show(MeshBuilder.Make(mesh => DrawDepths(mesh, aircraft.Hull)), depths);
        return swell.Add(new WaterActivator { startY = sunk, stopY = aircraft.FloorHeight, totalTime = SettlingSeconds });
    });

    private static void DrawSurface(MeshBuilder mesh, CrossSection hull) => mesh.Sheet(24, 8, (along, outwards) =>
    {
        var edge = AgainstHull(hull, along, 1);
        return edge with { X = edge.X + Width * outwards, Y = float.Lerp(edge.Y, Foot, Scalar.SmoothStep(0, 1, outwards)) };
    });

    /// <summary>What shows behind the porthole: froth at the top, and green darkness below it.</summary>
    private static void DrawDepths(MeshBuilder mesh, CrossSection hull)
    {
        mesh.Sheet(24, 32, (along, up) => AgainstHull(hull, along, up));
        mesh.Rework(vertex => vertex with { Color = ColorAt(Crest - vertex.Position.Y) });
    }

    private static Color ColorAt(float depth) => Color.Hex(0xCFE9EA)
        .Blend(Color.Hex(0x2F8A92), Scalar.Progress(0, 0.05f, depth))
        .Blend(Color.Hex(0x0E333C), Scalar.Progress(0.05f, 0.7f, depth));

    private static Vector3 AgainstHull(CrossSection hull, float along, float up)
    {
        var z = float.Lerp(-HalfLength, HalfLength, along);
        var y = float.Lerp(Foot, Crest, up * Scalar.SmoothStep(HalfLength, 0.6f, MathF.Abs(z)));
        return hull.Grown(0.02f).PointAt(new Vector2(z, y));
    }
}
