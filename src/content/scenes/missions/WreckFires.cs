using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Game.Missions.Damage;
using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Content.Scenes.Missions;

/// <summary>
/// A fire and its column of smoke for each component that may burn, in place or broken off. A fire in place stands
/// right outside the exits that it bars, so that it fills their windows.
/// </summary>
internal sealed class WreckFires(Airliner plane)
{
    private const float FlameHeight = 3.6f;

    /// <summary>
    /// From the centre line to the flames that lick the hull: any nearer, and they show in the cabin.
    /// </summary>
    private const float BesideHull = 3.3f;

    private const float HatchesZ = 2.85f;

    private readonly AircraftDescription aircraft = plane.Description;
    private readonly SceneObject fires = plane.Body.AddChild("BigFires");

    public void AddAll()
    {
        AddRoundHull($"{Head}", aircraft.Exit("1L").Z + 1);
        AddRoundHull($"{Tail}", aircraft.Exit("2L").Z - 1);
        AddOverWreck($"{Head}Detached", aircraft.HeadBreakZ!.Value + PlaneAnimator.HeadTravel.Z + 2.5f);
        AddOverWreck($"{Tail}Detached", aircraft.TailBreakZ!.Value + PlaneAnimator.TailTravel.Z - 1.5f);
        foreach (var side in Sides.Both)
        {
            var outsideHatches = side.Mirror(new Vector3(4.9f, aircraft.FloorHeight - 1, 3.6f));
            var wingTravel = side == Side.Left ? PlaneAnimator.LeftWingTravel : PlaneAnimator.RightWingTravel;
            AddOnWing($"{side}Engine", outsideHatches);
            AddOnWing($"{side}EngineDetached", outsideHatches);
            AddOnWing($"{side}Wing", outsideHatches + side.Mirror(new Vector3(0.6f, 0.5f, -1.8f)));
            AddOnWing($"{side}WingDetached", outsideHatches + wingTravel / 2);
        }
    }

    /// <summary>
    /// From the aisle one looks down through a hatch's window, so burning fuel lies on the wing's root too.
    /// </summary>
    private void AddOnWing(string name, Vector3 foot)
    {
        var spot = AddSpot(name, foot);
        var outsideHatches = new Vector3(MathF.CopySign(BesideHull, foot.X), aircraft.FloorHeight - 0.2f, HatchesZ);
        Fires.AddFlames(spot.AddChild("Spill", outsideHatches - foot), new Vector2(1.1f, 3), FlameHeight / 2);
        Fires.AddFlames(spot.AddChild("Spill", outsideHatches - foot), new Vector2(0.6f, 2), FlameHeight / 2.5f);
        Fires.Add(spot, new Vector2(2.2f, 4.5f), FlameHeight);
    }

    private void AddOverWreck(string name, float z) =>
        Fires.Add(AddSpot(name, new Vector3(-1, aircraft.BellyHeight, z)), new Vector2(5, 5), 1.4f * FlameHeight);

    private void AddRoundHull(string name, float z)
    {
        var roof = aircraft.FloorHeight + aircraft.CeilingHeight + 0.2f;
        var spot = AddSpot(name, new Vector3(0, roof, z));
        foreach (var side in Sides.Both)
        {
            var flank = spot.AddChild("Flank", side.Mirror(new Vector3(BesideHull, aircraft.BellyHeight - roof, 0)));
            Fires.AddFlames(flank, new Vector2(0.6f, 4), FlameHeight);
        }
        Fires.Add(spot, new Vector2(2, 4), 0.7f * FlameHeight);
    }

    private SceneObject AddSpot(string name, Vector3 foot)
    {
        Fires.AddPlume(fires.AddChild($"BigSmoke{name}", foot + Vector3.Up * 2.5f));
        return fires.AddChild($"BigFire{name}", foot);
    }
}
