using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Cabin;
using Orlwyn.Content.Aircraft.Exterior.Models;

namespace Orlwyn.Content.Scenes.Levels;

/// <summary>
/// "Sez_A", the front of an aircraft. Once "Crashed" is set it is torn off and shoved to the right, and wreckage comes
/// down in the torn end of the cabin and on the ground.
/// </summary>
internal sealed class TornSection
{
    // Seconds of the clip.
    private const float DebrisFalls = 0.3f, HitsGround = 1.7f, Settled = 3.6f;

    /// <summary>How far outside a door the debris before it lies.</summary>
    private const float DebrisDistance = 0.9f;

    private static readonly Lazy<Mesh> groundLitter = new(() => Debris.Litter(new Vector2(26, 12), seed: 3));
    private static readonly Lazy<Mesh> cabinLitter = new(() => Debris.Litter(new Vector2(12, 6), seed: 5));

    private readonly Airliner plane;
    private readonly SceneObject wreckage;

    /// <param name="plane">Whose front it is.</param>
    /// <param name="ground">The height of the ground by then: 0 under the wheels, more under the belly.</param>
    public TornSection(Airliner plane, float ground = 0)
    {
        this.plane = plane;
        var section = plane.LoosenHead();
        wreckage = plane.Body.AddChild("Wreckage");
        Litter(ground);

        var drop = MathF.Max(0, plane.Description.BellyHeight - ground - 0.1f);
        var pivot = section.LocalPosition;
        var tearing = new PropClip(Settled)
            .Move(
                "", (0, pivot), (0.5f, pivot + new Vector3(1.3f, 0.4f, 1.8f)),
                (HitsGround, pivot + new Vector3(4.5f, -0.8f * drop, 5.5f)),
                (Settled, pivot + new Vector3(6.5f, -drop, 8)))
            .Turn("", (0, default), (0.5f, new(1, 6, -4)), (HitsGround, new(1.5f, 20, -14)), (Settled, new(0, 30, -24)))
            .Cue(Blow(), 0)
            .Cue(wreckage, DebrisFalls);
        section.Animate(PropMachines.Switch("Crashed", tearing, snapsBack: true));
    }

    /// <summary>The seats of the row on the break, which go with the floor under them.</summary>
    public SceneObject[] LostSeats =>
        [.. SeatFitter.Rows(plane.Body.Require("Seats")).Where(seats => MathF.Abs(seats.Position.Z - BreakZ) < 0.4f)];

    private float BreakZ => plane.Description.HeadBreakZ!.Value;

    private Vector3 Break => new(0, plane.Description.FloorHeight, BreakZ);

    private float HalfWidth => plane.Description.Hull.HalfWidth;

    /// <summary>Adds a heap of debris before a door to the wreckage.</summary>
    public SceneObject BlockWingDoor(string doorName)
    {
        var debris = Debris.Build();
        debris.SetParent(plane.Exits[doorName]);
        debris.SetLocalPose(Vector3.Forward * DebrisDistance, Quaternion.Euler(0, 90, 0));
        debris.SetParent(wreckage);
        return debris;
    }

    /// <summary>Keeps a player whom the fire spares from walking off the end of the floor.</summary>
    public void BarTornEnd() => wreckage.AddChild("TornEnd", Break - Vector3.Forward * 0.7f + Vector3.Up)
        .Fill(Bounds.Around(default, new Vector3(HalfWidth * 2, 2, 0.4f)));

    private void Litter(float ground)
    {
        wreckage.AddChild("GroundLitter", new Vector3(-2, ground, BreakZ + 3)).Show(groundLitter.Value, Livery.Matt);
        var shreds = wreckage.AddChild("Shreds", Break + new Vector3(0, 0, -0.6f));
        shreds.LocalScale = new Vector3(0.135f * HalfWidth, 1.4f, 0.2f);
        shreds.Show(cabinLitter.Value, Livery.Matt);
        // The ceiling's edge hangs in strips from where it tore, in the light of the cabin and of the day.
        var edge = new Vector3(0, plane.Description.CeilingHeight, -0.05f);
        wreckage.AddChild("TornLining", Break + edge).Show(TornLining.Make(0.8f * HalfWidth, seed: 7), new Material());
    }

    private SceneObject Blow()
    {
        var rim = new Vector3(1.6f * HalfWidth, 0.3f, 0.3f);
        var intoCabin = CrashLooks.SparkShower with { Direction = new Vector3(0.2f, -0.1f, -1), Spread = 50 };
        return plane.Body.AddChild("Blow", Break)
            .Bursts(CrashLooks.Fireball.Scaled(3), 30, 1.8f, new Vector3(-4.5f, 1, 4.5f), new Vector3(3, 3, 4))
            .Bursts(intoCabin, 220, 1.3f, Vector3.Up * 2.1f, rim)
            .Streams(ParticleLooks.Sparks with { Direction = -Vector3.Up }, 24, 0.9f, Vector3.Up * 2.3f, rim)
            .Sounds("Plane/Impact", loudWithin: 15)
            .Sounds("Plane/TearingMetal", loudWithin: 8)
            .Sounds("FireExplosion", loudWithin: 6);
    }
}
