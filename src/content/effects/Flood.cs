using Orlwyn.Content.Aircraft;

namespace Orlwyn.Content.Effects;

/// <summary>
/// The water in a ditched cabin. A scene has either the ingress or the rising water, and with it the drowning.
/// </summary>
public static class Flood
{
    /// <summary>Rising water is seen on the floor for a good while before it costs an exit.</summary>
    public const float DepthThatBarsDoors = 0.5f;

    private const float IngressRise = 0.1f;

    private static readonly Material water = new()
    {
        Shading = Shading.Water,
        Blending = Blending.Transparent,
        Color = Color.Hex(0x3F93AC).WithAlpha(0.8f),
        IsDoubleSided = true,
    };

    private static readonly Material foam = new()
    {
        Shading = Shading.Indoor,
        Blending = Blending.Transparent,
        Texture = EffectTextures.Foam,
        Glow = Color.Grey(0.4f),
    };

    /// <summary>
    /// Water that wells up at the back of the cabin and creeps forward to <paramref name="toZ"/>, once a scenario's
    /// leak or a "WaterActivator" has come into the rear door lane.
    /// </summary>
    public static WaterEffectManager AddIngress(Airliner airliner, float toZ) => Scene.Assemble(() =>
    {
        var aircraft = airliner.Description;
        var (floor, rear) = (Vector3.Up * aircraft.FloorHeight, aircraft.Cabin.Rear);

        // The surface leans as if the tail hung low, so that a small rise carries its edge far along the floor.
        AddSurface(airliner.Body, aircraft, floor - Vector3.Up * 0.002f, slope: -IngressRise / (toZ - rear));
        airliner.Body.AddChild("FakeFoam_End", floor + new Vector3(0, 0.012f, toZ));
        airliner.Body.AddChild("FakeFoam_Start", floor + new Vector3(0, 0.012f, rear - 0.3f))
            .Show(FoamLine(aircraft), foam);

        var lane = aircraft.Lanes[^1];
        var leaks = airliner.Body.AddChild("WaterEffects", floor + new Vector3(aircraft.Aisles[0], 0, lane.Middle));
        leaks.Sense(Layers.Water, new Vector3(2 * aircraft.Lining.HalfWidth, 2, lane.Length + 1), Vector3.Up * 0.7f);
        foreach (var share in (float[])[0, 0.2f, 0.45f])
        {
            var spot = new Vector3(0, 0.08f, (toZ - lane.Middle) * share);
            Leaks.Add(leaks.AddChild("Spring", spot), WaterKindType.Bubbling, 1 - share);
            Leaks.Add(leaks.AddChild("Stream", spot), WaterKindType.Flow, 0.7f, length: 2.5f);
        }
        return leaks.Add(new WaterEffectManager { upValue = IngressRise });
    });

    /// <summary>
    /// "WaterActivator": level water that rises between two heights above the floor and puts doors out of use.
    /// </summary>
    public static WaterActivator AddRisingWater(
        Airliner airliner, float fromHeight, float toHeight, Stretch? along = null) => Scene.Assemble(() =>
    {
        var aircraft = airliner.Description;
        var rising = airliner.Body.AddChild("WaterActivator", Vector3.Up * (aircraft.FloorHeight + fromHeight));
        var size = new Vector3(2 * aircraft.Hull.HalfWidth + 1, 1, aircraft.Fuselage.Length * 2);
        rising.Sense(Layers.WaterActivator, size, -Vector3.Up * (size.Y / 2 + DepthThatBarsDoors));
        AddSurface(rising, aircraft, Vector3.Zero, slope: 0, along);
        return rising.Add(
            new WaterActivator { startY = aircraft.FloorHeight + fromHeight, stopY = aircraft.FloorHeight + toHeight });
    });

    /// <summary>The leaks round a drowning player. The death moves them to the player's feet.</summary>
    public static DrownEffect AddDrowning(SceneObject? parent = null) => Scene.Assemble(() =>
    {
        var leaks = new SceneObject("DrownEffect", parent);
        Leaks.Add(leaks.AddChild("Water_Floor", new(0, 0.3f, 0.3f)), WaterKindType.Bubbling);
        Leaks.Add(leaks.AddChild("Water_Left", new(-0.7f, 1.3f, 0.6f), new(-25, 110, 0)), WaterKindType.Point);
        Leaks.Add(leaks.AddChild("Water_Right", new(0.7f, 1.1f, 0.5f), new(-35, 250, 0)), WaterKindType.Point);
        Leaks.Add(leaks.AddChild("Water_Up", new(0, 1.9f, 0.5f), new(30, 180, 0)), WaterKindType.Linear);
        return leaks.Add<DrownEffect>();
    });

    /// <summary>The water that forces its way in along a door's sill and jambs.</summary>
    internal static void AddDoorLeaks(SceneObject door, ExitDescription exit, float wallZ)
    {
        var leaks = door.AddChild("FloorLevelExitWaterEffects", Vector3.Forward * wallZ, new Vector3(0, 180, 0));
        Leaks.Add(
            leaks.AddChild("Sill", Vector3.Up * 0.08f, new(-40, 0, 0)), WaterKindType.Linear, 1, exit.Opening.Width);
        foreach (var side in (int[])[-1, 1])
            Leaks.Add(leaks.AddChild("Jamb", new(side * exit.Opening.Width / 2, 0.8f, 0), new(0, 0, 90)),
                WaterKindType.Linear, 0.8f);
        leaks.Add<FloorLevelDoorWaterEffectManager>();
    }

    private static void AddSurface(
        SceneObject parent, AircraftDescription aircraft, Vector3 position, float slope, Stretch? along = null)
    {
        var (reach, cabin) = (aircraft.Lining.HalfWidth, along ?? aircraft.Barrel);
        var sheet = MeshBuilder.Make(mesh => mesh.Sheet(1, 1, (u, v) =>
            new Vector3(
                float.Lerp(-reach, reach, u), slope * cabin.Length * (1 - v), float.Lerp(cabin.Front, cabin.Rear, v))));
        parent.AddChild("Water", position).Show(sheet, water);
    }

    private static Mesh FoamLine(AircraftDescription aircraft) => MeshBuilder.Make(mesh =>
    {
        var width = 2 * aircraft.Lining.HalfWidthAt(0);
        mesh.Panel(new Vector3(0, 0, -0.25f), new Vector2(width, 0.9f), Vector3.Up, Vector3.Forward);
        mesh.Rework(vertex => vertex with { Uv = vertex.Uv * new Vector2(width / 1.5f, 1) });
    });
}
