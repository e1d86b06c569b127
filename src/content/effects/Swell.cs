using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Places;

namespace Orlwyn.Content.Effects;

/// <summary>The river that closes over a rear door as the tail of a ditched aircraft settles.</summary>
public static class Swell
{
    // In metres: its crest above the cabin floor, the river below that floor, and how far it spreads from the door.
    private const float Crest = 1.63f, Foot = -0.6f, HalfLength = 3.4f, Width = 5;

    private const float SettlingSeconds = 8;
    private const int Bubbles = 110;

    private static readonly Color froth = Color.Hex(0xCFE9EA);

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
        AddTorrent(airliner.Exits[doorName]);

        var mound = swell.AddChild("Swell", Vector3.Forward * door.Z);
        mound.LocalScale = new Vector3(MathF.Sign(door.X), 1, 1);
        mound.Show(MeshBuilder.Make(mesh => DrawSurface(mesh, aircraft.Hull)), surface);
        mound.Show(MeshBuilder.Make(mesh => DrawDepths(mesh, aircraft.Hull)), depths);
        return swell.Add(
            new WaterActivator { startY = sunk, stopY = aircraft.FloorHeight, totalTime = SettlingSeconds });
    });

    private static void AddTorrent(SceneObject door)
    {
        var look = ParticleLooks.Jet with { Size = (0.2f, 0.4f), Growth = 2, Speed = (1.5f, 3.2f), Spread = 20 };
        var doorway = door.AddChild("Torrent", new Vector3(0, Crest - 0.35f, 0.05f), new Vector3(-15, 180, 0));
        doorway.Add(new Torrent(door.Require<Door>(), doorway.Emit(look, 45, 0.6f, new Vector3(0.8f, 0.7f, 0))));
    }

    private static void DrawSurface(MeshBuilder mesh, CrossSection hull) => mesh.Sheet(24, 8, (along, outwards) =>
    {
        var edge = AgainstHull(hull, along, 1);
        var height = float.Lerp(edge.Y, Foot, Scalar.SmoothStep(0, 1, outwards));
        return new Vector3(edge.X + Width * outwards, height, edge.Z);
    });

    /// <summary>What shows behind the porthole: froth at the top, and green darkness below it.</summary>
    private static void DrawDepths(MeshBuilder mesh, CrossSection hull)
    {
        mesh.Sheet(24, 32, (along, up) => AgainstHull(hull, along, up));
        mesh.Rework(vertex => vertex with { Color = ColorAt(Crest - vertex.Position.Y) });

        var random = new Random(2);
        mesh.Paint(froth);
        for (var bubble = 0; bubble < Bubbles; bubble++)
        {
            var depth = 0.02f + MathF.Pow(random.NextSingle(), 2);
            var spot = new Vector2(random.Between(-0.45f, 0.45f), Crest - depth);
            mesh.Ellipsoid(hull.Grown(0.015f).PointAt(spot), new Vector3(random.Between(0.002f, 0.008f)), sides: 6);
        }
    }

    private static Color ColorAt(float depth) => froth
        .Blend(Color.Hex(0x2F8A92), Scalar.Progress(0, 0.05f, depth))
        .Blend(Color.Hex(0x0E333C), Scalar.Progress(0.05f, 0.45f, depth));

    private static Vector3 AgainstHull(CrossSection hull, float along, float up)
    {
        var z = float.Lerp(-HalfLength, HalfLength, along);
        var y = float.Lerp(Foot, Crest, up * Scalar.SmoothStep(HalfLength, 0.6f, MathF.Abs(z)));
        return hull.Grown(0.02f).PointAt(new Vector2(z, y));
    }

    /// <summary>Pours through the doorway from the moment that the door is unlatched.</summary>
    private sealed class Torrent(Door door, ParticleEmitter water) : Component
    {
        protected override void Step() => water.SetEmitting(door.opening || door.open);
    }
}
