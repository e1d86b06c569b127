/*
 * Builds a tree of sound zones on the aircraft's body: Fit takes the aisle stretches from
 * StretchesOf, then FitSeatZones covers the seat blocks, and both place their boxes through
 * AddZone. Boxes are measured from the cabin floor, and AddZone turns each into an object centred
 * on it and scaled to its size. Aisle zones also get a volume and an Aisle; seat zones get a
 * PassengerTriggeredAudioSource instead.
 */
namespace Orlwyn.Content.Aircraft.Cabin;

/// <summary>Marks out the named stretches of aisle, and the boxes over the seats from which a crowd is heard.</summary>
internal static class CrowdZoneFitter
{
    private const float AisleWidth = 0.6f;
    private const int BaysInSeatZone = 4;

    /// <summary>Zones begin under the floor so that they hold the places that lie on it.</summary>
    private const float Bottom = -0.2f, Top = 2;

    /// <summary>How far the stretch at the hatches reaches beyond them.</summary>
    private const float HatchMargin = 0.2f;

    public static SceneObject Fit(AirlinerCabin cabin)
    {
        var zones = cabin.Airliner.Body.AddChild("PassengerTriggeredAudioSources");
        var aisles = zones.AddChild("Aisles");
        foreach (var (name, position, box) in StretchesOf(cabin.Description))
        {
            // The volume is a unit cube because the zone's scale already stretches it to the box;
            // giving the box's own size here would apply it twice.
            AddZone(cabin, aisles, name, box).AsVolume(Bounds.Around(default, Vector3.One), Layers.AudioZones)
                .Add(new Aisle { aisleName = Enum.Parse<Aisle.AisleName>(name), aislePosition = position });
        }
        FitSeatZones(cabin, zones.AddChild("SeatBlocks"));
        return zones;
    }

    private static IEnumerable<(string Name, Aisle.AislePosition Position, Bounds Box)> StretchesOf(
        AircraftDescription aircraft)
    {
        var (lanes, wall) = (aircraft.Lanes, aircraft.Hull.HalfWidthAt(0));
        for (var door = 1; door <= lanes.Count; door++)
        {
            // The foremost lane is stretched forward to the flight deck door, so that the floor
            // ahead of it belongs to a zone too.
            var lane = door == 1 ? lanes[0] with { Front = aircraft.FlightDeckDoorZ } : lanes[door - 1];
            yield return ($"Doors{door}", Aisle.AislePosition.FullWidth, lane.Box(-wall, wall, Bottom, Top));
        }
        if (aircraft.Aisles is [var left, var right])
        {
            for (var door = 1; door < lanes.Count; door++)
            {
                // Lanes run from front to rear, so the gap's rear end is the next lane's front:
                // door 1 gives From1To2L and From1To2R.
                var between = new Stretch(lanes[door].Front, lanes[door - 1].Rear);
                yield return ($"From{door}To{door + 1}L", Aisle.AislePosition.Left, Along(left, between));
                yield return ($"From{door}To{door + 1}R", Aisle.AislePosition.Right, Along(right, between));
            }
            yield break;
        }

        var hatches = aircraft.Exits.Where(exit => !exit.IsFloorLevel).Select(exit => exit.Opening).ToList();
        // One stretch spans the hatches on both sides. At least one hatch is needed here, as Min
        // and Max throw on an empty list.
        var wings = new Stretch(hatches.Min(hatch => hatch.Rear), hatches.Max(hatch => hatch.Front)).Grown(HatchMargin);
        // With a single lane, WingsTo2 runs to the rear end of the cabin.
        var (x, rear) = (aircraft.Aisles[0], lanes.Count > 1 ? lanes[1].Front : aircraft.Cabin.Rear);
        yield return ("WingsTo1", Aisle.AislePosition.Center, Along(x, new Stretch(wings.Front, lanes[0].Rear)));
        yield return ("WingDoors", Aisle.AislePosition.Center, Along(x, wings));
        yield return ("WingsTo2", Aisle.AislePosition.Center, Along(x, new Stretch(rear, wings.Rear)));
    }

    private static Bounds Along(float x, Stretch stretch) =>
        stretch.Box(x - AisleWidth / 2, x + AisleWidth / 2, Bottom, Top);

    private static void FitSeatZones(AirlinerCabin cabin, SceneObject zones)
    {
        // Ten bays would give chunks of 4, 4 and 2, numbered 1 to 3 from the front.
        foreach (var (index, bays) in cabin.Description.Bays.Chunk(BaysInSeatZone).Index())
        {
            var stretch = new Stretch(bays[^1].Stretch.Rear, bays[0].Stretch.Front);
            foreach (var block in cabin.Description.Blocks)
            {
                var box = stretch.Box(block.CenterX - block.HalfWidth, block.CenterX + block.HalfWidth, Bottom, Top);
                AddZone(cabin, zones, $"{block.Side}SeatBlock{index + 1}", box).Add<PassengerTriggeredAudioSource>();
            }
        }
    }

    // A crowd is counted in a box as large as its object's scale.
    private static SceneObject AddZone(AirlinerCabin cabin, SceneObject parent, string name, Bounds box)
    {
        var zone = parent.AddChild(name, cabin.OnFloor(0, 0) + box.Center);
        zone.LocalScale = box.Size;
        zone.Add(new SoundSource { SpatialBlend = 1, MinDistance = 2.5f, MaxDistance = 16, FadesToSilence = true });
        return zone;
    }
}
