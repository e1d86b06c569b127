namespace Orlwyn.Content.Places.Rescue;

/// <summary>Where it is safe and unsafe to be round an aircraft at the origin, and the help that shows it.</summary>
internal sealed class EvacuationAreas(AircraftDescription aircraft)
{
    /// <summary>How far beyond the wing tips, the nose and the tail safety begins, in metres.</summary>
    private const float Clearance = 16;

    private const float SafeDepth = 80, SafeHeight = 12;

    private static readonly int[] sides = [-1, 1];

    private float SafeX => aircraft.WingSpan / 2 + Clearance;

    /// <summary>People gather ahead of the wings and behind them, so that nobody's way leads past an engine.</summary>
    private float[] GatheringZs => [aircraft.Fuselage.Front * 0.75f, aircraft.Fuselage.Rear * 0.6f];

    public void AddOnLand(SceneObject terrain)
    {
        AddSafeAreas(terrain.AddChild("SafeAreas"));
        AddUnsafeAreas(new SceneObject("UnsafeAreas"));
        var places = terrain.AddChild("SafePlacesOnLand");
        var rescue = terrain.AddChild("Rescue").Add<RescueParty>();
        foreach (var side in sides)
        {
            foreach (var (index, z) in GatheringZs.Index())
            {
                var place = places.AddChild("SafePlaceOnLand", new Vector3(side * (SafeX + 5), 0, z));
                (place.LocalScale, place.Layer) = (new Vector3(7, 1, 9), Layers.Area);
                place.Add(new BoxCollider { IsTrigger = true });
                rescue.PutUp(AssemblyPoint.Scenery, new Vector3(side * (SafeX + 3), 0, z), side * 90);

                var outwards = index == 0 ? 1 : -1;
                var post = new Vector3(side * (SafeX + 8), 0, z + outwards * 14);
                rescue.Send(Vehicles.FireEngine, post, 90 + outwards * (90 + side * 28), new Vector3(0, 3.4f, 4.2f));
            }
            var between = new Vector3(side * (SafeX + 16), 0, GatheringZs.Average());
            rescue.Send(Vehicles.Ambulance, between, -side * 25, new Vector3(0, 2.9f, 0.6f));
        }
    }

    public void AddOnWater(SceneObject terrain)
    {
        var rescue = terrain.AddChild("Rescue").Add(new RescueParty { IsAfloat = true });
        foreach (var side in sides)
        {
            var beacon = new Vector3(0, 3.4f, 0.8f);
            rescue.Send(Vehicles.Boat, new Vector3(side * (SafeX - 2), 0, GatheringZs[0] + 9), 180 + side * 30, beacon);
            rescue.Send(Vehicles.Boat, new Vector3(side * (SafeX + 14), 0, GatheringZs[1] - 4), -side * 35, beacon);
        }
    }

    private static void AddVolume(SceneObject parent, string name, Bounds box)
    {
        var volume = parent.AddChild(name, box.Center);
        volume.Layer = Layers.Area;
        volume.Add(new BoxCollider { Size = box.Size, IsTrigger = true });
        volume.Add<RedirectCollider>();
    }

    /// <summary>A closed ring: whichever way the player runs, far enough is safe.</summary>
    private void AddSafeAreas(SceneObject areas)
    {
        var inner = aircraft.Fuselage.Grown(Clearance + 6);
        var outer = inner.Grown(SafeDepth);
        foreach (var side in sides)
            AddVolume(
                areas, $"SafeArea{(Side)side}", outer.Box(side * SafeX, side * (SafeX + SafeDepth), -1, SafeHeight));
        AddVolume(areas, "SafeAreaAhead", new Stretch(inner.Front, outer.Front).Box(-SafeX, SafeX, -1, SafeHeight));
        AddVolume(areas, "SafeAreaBehind", new Stretch(outer.Rear, inner.Rear).Box(-SafeX, SafeX, -1, SafeHeight));
    }

    /// <summary>
    /// Under the nose, the tail and each wing's engine. They end below the floor, clear of those on board.
    /// </summary>
    private void AddUnsafeAreas(SceneObject areas)
    {
        var (top, hull, root) = (aircraft.FloorHeight - 0.3f, aircraft.Hull.HalfWidth, aircraft.Wing.Root);
        var (ends, cabin) = (aircraft.Fuselage.Grown(2), aircraft.Barrel.Grown(2.5f));
        AddVolume(areas, "UAHead", new Stretch(cabin.Front, ends.Front).Box(-hull - 1, hull + 1, -1, top));
        AddVolume(areas, "UATail", new Stretch(ends.Rear, cabin.Rear).Box(-hull - 1, hull + 1, -1, top));
        foreach (var side in sides)
        {
            var (engine, reach) = (new Stretch(root.Middle + 0.5f, root.Front + 2), aircraft.WingSpan * 0.22f);
            AddVolume(areas, $"UA{(Side)side}Wing", engine.Box(side * (hull + 0.5f), side * reach, -1, top));
        }
    }
}
