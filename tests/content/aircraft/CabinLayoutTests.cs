/*
 * Builds airliners and checks their geometry and behaviour against the definitions, the names and
 * the angles that the rules use. The constructor registers the content, and each test then calls
 * Build in the empty world that WorldTest prepares. Objects are reached through the returned
 * Airliner, by name through Scene, or through the seats of an Airplane, which these tests create
 * after the airliner stands. X runs to the right and Z towards the nose, so larger Z values lie
 * further forward. Tests of doors and smoke run frames to let time pass.
 */
using Orlwyn.Content;
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Effects;

namespace Orlwyn.Tests.Content.Aircraft;

/// <summary>
/// Holds the cabins to their definition documents, and to the names and places that the rules count on.
/// </summary>
public sealed class CabinLayoutTests : WorldTest
{
    public CabinLayoutTests() => GameContent.Register();

    /// <summary>
    /// Taken from the fleet, so that an aircraft added there joins every test that uses this list.
    /// </summary>
    public static TheoryData<string> Models => [.. Fleet.All.Select(aircraft => aircraft.Model)];

    /// <summary>
    /// Single throws unless exactly one aircraft in the fleet bears the model's name.
    /// </summary>
    internal static Airliner Build(string model, AirlinerOptions? options = null) =>
        Airliner.Build(Fleet.All.Single(aircraft => aircraft.Model == model), options);

    [Theory]
    [InlineData("AirbusA320", 162)]
    [InlineData("Boeing777300ER", 297)]
    [InlineData("EmbraerERJ145", 50)]
    public void TheCabinAgreesWithItsDefinition(string model, int seatCount)
    {
        var airliner = Build(model);
        var plane = new Airplane(Enum.Parse<AircraftModelType>(model));
        var definition = plane.aircraftDefinitionType;

        Assert.Equal(seatCount, plane.GetSeatNumber());
        // The cabin must hold one seat more than the rules count for each floor-level exit.
        Assert.Equal(seatCount + definition.FloorLevelExits!.Length, airliner.Cabin.Seats.Count);
        Assert.Equal(airliner.Exits.Keys.Order(), plane.exitPositions.Keys.Order());
        var seats = plane.GetAllSeats().Select(seat => seat.gameObject!.Position);
        foreach (var place in seats.Concat(plane.exitPositions.Values))
        {
            Assert.Equal(definition.MainGearHeight, place.Y, 0.001);
            // Z is measured from the main gear. With the gear 17 behind the front, a place at Z 5
            // lies 12 from the front, and that must fall within the cabin's length.
            Assert.InRange(definition.MainGearDistanceFromFront - place.Z, 0, definition.CabinLength);
        }
        foreach (var door in definition.FloorLevelExits)
        {
            Assert.Equal(door.IsOnWings, Scene.Require(door.Name).Require<Door>().isOnWings);
            // Doors face outwards, so one on the left looks along negative X.
            AssertNear(Vector3.Right * (door.Side == SideType.Left ? -1 : 1), Scene.Require(door.Name).Forward);
        }
        // A definition may have null here, which counts as no overwing exits.
        foreach (var hatch in definition.OverwingExits ?? [])
        {
            var seat = plane.GetSeatOnAisleNearOverwingExit(hatch.DoorName)!.gameObject!.Position;
            var aislePlace = Scene.Require($"{hatch.DoorName}/AislePlace").Position;
            Assert.Equal(CabinFit.SeatToAisle, Vector3.Distance(seat, aislePlace), 0.001);
        }
    }

    /// <summary>
    /// The last two numbers bound the place's Z, rear limit first. On the A320, RightOverwing2 must
    /// lie between 2 and 2.8 and LeftOverwing1 from there to 3.7, which keeps the first hatch ahead
    /// of the second.
    /// </summary>
    [Theory]
    [InlineData("AirbusA320", "RightOverwing2", 2, 2.8f)]
    [InlineData("AirbusA320", "LeftOverwing1", 2.8f, 3.7f)]
    [InlineData("AirbusA320", "HeadBottomLevel", 5.9f, 10)]
    [InlineData("AirbusA320", "TailBottomLevel", -20, -13.7f)]
    [InlineData("AirbusA320", "A20", -5.5f, 5.9f)]
    [InlineData("Boeing777300ER", "4L", -12.3f, -5.6f)]
    [InlineData("EmbraerERJ145", "RightOverwing1", 1.32f, 1.97f)]
    [InlineData("EmbraerERJ145", "1R", 7.5f, 10.7f)]
    [InlineData("EmbraerERJ145", "C04", 7.5f, 9)]
    [InlineData("EmbraerERJ145", "C17", -4, -0.55f)]
    public void PlacesLieWhereTheLevelsLookForThem(string model, string name, float rearmost, float foremost)
    {
        Build(model);
        Assert.InRange(Scene.Require(name).Position.Z, rearmost, foremost);
    }

    /// <summary>
    /// The first three angles are the door's shut pose and the last three its open one, as local
    /// Euler angles in degrees. They differ between aircraft and, on the 777, between runs of bins,
    /// so each kind needs a row of its own.
    /// </summary>
    [Theory]
    [InlineData("AirbusA320", "F24", "OverheadBinDoor_29", 0, 0, 180, 0, 80, -180)]
    [InlineData("AirbusA320", "A16", "OverheadBinDoor_11", 0, 0, 0, 0, -80, 0)]
    [InlineData("Boeing777300ER", "F22", "OverHeadBin_RC 19", 270, -90, 0, 305, 90, 180)]
    [InlineData("Boeing777300ER", "B10", "OverHeadBin_L 22", 270, 90, 180, 315, 90, 180)]
    [InlineData("Boeing777300ER", "G10", "OverHeadBin_R 22", 270, 90, 180, 225, 90, 180)]
    [InlineData("EmbraerERJ145", "C04", "OverheadBin_00", 0, 0, 0, 0, 110, 0)]
    [InlineData("EmbraerERJ145", "B08", "OverheadBin_02", 0, 0, 0, 0, 110, 0)]
    [InlineData("EmbraerERJ145", "C14", "OverheadBin_05", 0, 0, 0, 0, 110, 0)]
    [InlineData("EmbraerERJ145", "C17", "OverheadBin_06", 0, 0, 0, 0, 110, 0)]
    public void TheRulesAnglesSwingABinTowardsItsAisle(
        string model, string seat, string name, float x, float y, float z, float openX, float openY, float openZ)
    {
        var airliner = Build(model);
        var door = airliner.Cabin.BinOf(seat).Door;
        var leaf = door.Require("Leaf").Require<MeshRenderer>();
        // Taken before the door is turned, so that both poses are compared with the door as it was
        // built.
        var shut = leaf.Bounds;
        var lowestShut = Lowest(leaf);
        // A cabin may have several aisles; the bin must open towards the one nearest to it.
        var aisle = airliner.Description.Aisles.MinBy(aisle => MathF.Abs(aisle - shut.Center.X));
        Assert.Equal(name, door.Name);

        door.LocalEulerAngles = new Vector3(x, y, z);
        AssertNear(shut.Center, leaf.Bounds.Center);
        door.LocalEulerAngles = new Vector3(openX, openY, openZ);
        // Turning about a lengthwise hinge leaves the leaf's length along Z as it was, while a
        // tilt about another axis would alter it.
        Assert.Equal(shut.Size.Z, leaf.Bounds.Size.Z, 0.001);
        // With the aisle at 0 and the shut leaf's centre at 1, the open leaf's centre must come
        // nearer than 0.9.
        Assert.True(MathF.Abs(leaf.Bounds.Center.X - aisle) < MathF.Abs(shut.Center.X - aisle) - 0.1f);

        // Or it would hang before the eyes of whoever stands beneath it.
        Assert.True(Lowest(leaf) > lowestShut - 0.05f);

        static float Lowest(MeshRenderer leaf) =>
            leaf.Mesh!.Vertices.Min(vertex => leaf.SceneObject.ToWorldPoint(vertex.Position).Y);
    }

    // A row of doors of one size is drawn in one call only if they share a mesh.
    [Theory]
    [MemberData(nameof(Models))]
    public void BinDoorsOfOneSizeShareAMesh(string model)
    {
        var airliner = Build(model);
        // Distinct is needed because several seats can share one bin.
        var doors = new Airplane(Enum.Parse<AircraftModelType>(model)).GetAllSeats()
            .Select(seat => airliner.Cabin.BinOf(seat.gameObject!.Name).Door).Distinct();
        // Groups doors by run and size. "OverHeadBin_L 22" loses its number and becomes
        // "OverHeadBin_L". Bounds are rounded to whole millimetres, since tiny float differences
        // would otherwise split one size into several groups, and separate meshes would then pass
        // unnoticed.
        var byRunAndShape = doors.Select(door => (Run: door.Name.TrimEnd("0123456789 ".ToCharArray()),
                Mesh: door.Require("Leaf").Require<MeshRenderer>().Mesh!))
            .GroupBy(door => (door.Run, Millimetres(door.Mesh.Bounds.Min), Millimetres(door.Mesh.Bounds.Max)));
        Assert.All(byRunAndShape, shape => Assert.Single(shape.Select(door => door.Mesh).Distinct()));

        static Vector3 Millimetres(Vector3 place) => Vector3.Round(place * 1000);
    }

    [Theory]
    [InlineData("AirbusA320", "2R")]
    [InlineData("Boeing777300ER", "3L")]
    [InlineData("EmbraerERJ145", "RightOverwing1")]
    public void AnExitLetsTheDayInOnceItOpens(string model, string exit)
    {
        var holder = Build(model).Exits[exit];
        var (lamp, door) = (holder.Require("Daylight/Lamp"), holder.Require<Door>());
        RunSeconds(1);
        Assert.Equal(0, lamp.Require<Light>().Intensity);

        // Setting this flag starts the door, and the frames that follow move it: 2 seconds are 120
        // frames at the default step.
        door.opening = true;
        RunSeconds(2);
        Assert.True(lamp.Require<Light>().Intensity > 0.4f);
        // X is 0 on the centre line, so the lamp must lie at least 0.5 nearer to it than the exit
        // does.
        Assert.True(MathF.Abs(lamp.Position.X) < MathF.Abs(holder.Position.X) - 0.5f, "the lamp is not inboard");
    }

    [Theory]
    [InlineData("AirbusA320", "2R")]
    [InlineData("Boeing777300ER", "4L")]
    public void SmokeGlowsAndThinsOnlyInTheShaftOfDayThatComesInThroughAnOpenExit(string model, string exit)
    {
        var airliner = Build(model);
        var banks = CabinHazards.AddSmoke(airliner, fromZ: 15, toZ: -15);
        var door = airliner.Exits[exit];
        var opening = airliner.Description.Exits.Single(described => described.Name == exit).Opening;
        var lamp = door.Require("Daylight/Lamp").LocalPosition;
        var shine = banks[0].SceneObject.Require("Smoke").Require<ParticleEmitter>();
        banks.ForEach(bank => bank.SetActive(true));
        RunSeconds(1);
        // The point is set in the door's own frame, level with the lamp but 0.2 below the top of
        // the opening, then turned into a world point, which Shine takes.
        var inFront = door.ToWorldPoint(lamp with { Y = opening.Top - 0.2f });
        Assert.Equal(Color.White, shine.Shine!(inFront));

        door.Require<Door>().opening = true;
        RunSeconds(2);
        var lit = shine.Shine!(inFront);
        // Green above 1 stands for the glow and alpha below 1 for the thinning; with the exit shut
        // both were 1.
        Assert.True(lit.G > 1.5f && lit.A < 1, $"{lit} is not daylit.");
        // Each point leaves the shaft in one direction: above the opening, to its side, or 4
        // further into the cabin, as the door's Z points outwards.
        Vector3[] outside =
        [
            lamp with { Y = opening.Top + 0.8f }, lamp with { X = opening.Width / 2 + 1.2f }, lamp with { Z = lamp.Z - 4 },
        ];
        Assert.All(outside, point => Assert.Equal(Color.White, shine.Shine!(door.ToWorldPoint(point))));
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void EverySeatHasOneBinAboveItAMaskAndSomethingToBraceOn(string model)
    {
        var cabin = Build(model, new AirlinerOptions { HasOxygenMasks = true }).Cabin;
        var plane = new Airplane(Enum.Parse<AircraftModelType>(model));
        Assert.Equal(plane.GetSeatNumber(), cabin.OxygenMasks.Count);
        foreach (var seat in plane.GetAllSeats())
        {
            var place = seat.gameObject!;
            // The bin is sought above the seat that the rules place under this one's luggage,
            // which need not be this seat.
            var underBin = plane.FindSeatUnderLuggage(seat)!.gameObject!;
            // The names are spelt both "Overhead" and "OverHead", hence the comparison without
            // case. Single fails if the cast meets no bin or a second one.
            var above = Probe.SphereCastAll(underBin.Position, 0.2f, Vector3.Up, 5, LayerSet.All, [])
                .Select(hit => hit.SceneObject)
                .Where(met => met.Name.Contains("OverheadBin", StringComparison.OrdinalIgnoreCase));
            Assert.Same(cabin.BinOf(place.Name).Door, Assert.Single(above));

            // Roughly where a sitting head would be: 1.2 up and 0.4 back from the seat's place. A
            // brace target must lie within 2 ahead of it.
            var head = place.Position + new Vector3(0, 1.2f, -0.4f);
            Assert.NotEmpty(Probe.RayAll(head, Vector3.Forward, 2, Layers.BraceTarget, []));
            Assert.Contains(cabin.OxygenMasks, mask =>
                Utils.FloorDistance(mask.SceneObject.Position, place.Position) < 0.45f);
        }
    }

    /// <summary>
    /// Position and angles are the hatch's local pose. Both A320 rows share one pose although the
    /// hatches are on opposite sides, while the ERJ145 rows mirror X and differ in roll.
    /// </summary>
    [Theory]
    [InlineData("AirbusA320", "LeftOverwing1", 1.81f, 4.74f, 2.41f, 0, 270, 0)]
    [InlineData("AirbusA320", "RightOverwing2", 1.81f, 4.74f, 2.41f, 0, 270, 0)]
    [InlineData("EmbraerERJ145", "LeftOverwing1", -0.97f, 2.31f, 1.68f, -90, 0, 0)]
    [InlineData("EmbraerERJ145", "RightOverwing1", 0.97f, 2.31f, 1.68f, -90, 0, -180)]
    public void TheRulesPoseShutsAHatch(
        string model, string name, float x, float y, float z, float pitch, float yaw, float roll)
    {
        var exit = Build(model).Exits[name];
        var hatch = exit.Require<Door>().doorModel!;
        hatch.SetLocalPose(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll));
        // The leaf is compared, not the hatch object itself, whose origin may lie elsewhere.
        AssertNear(exit.Position, hatch.Require("Leaf").Position);
        AssertNear(exit.Forward, hatch.Require("Leaf").Forward);
    }

    [Fact]
    public void ALoosenedHeadTakesAlongAllThatLiesAheadOfTheBreak()
    {
        var airliner = Build("AirbusA320");
        // A shift of 100 parts the two halves so widely that a limit at Z 50 tells what moved from
        // what stayed.
        airliner.LoosenHead().Position += Vector3.Forward * 100;

        var stayed = airliner.Body.AllInFamily<MeshRenderer>().Where(part => part.Bounds.Center.Z < 50).ToList();
        // Only parts whose first material has indoor shading are held to the break, with 0.1 to
        // spare.
        Assert.All(stayed.Where(part => part.Materials[0].Shading == Shading.Indoor), part =>
            Assert.True(part.Bounds.Max.Z < airliner.Description.HeadBreakZ + 0.1f, $"{part} stayed behind."));
        Assert.True(Scene.Require("1L").Position.Z > 100 && Scene.Require("C05").Position.Z > 100);
        Assert.True(Scene.Require("Left/A320_Seats_08").Position.Z < 50);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void NoneOfTheHullsOutsideIsDrawnForAnEyeInAnySeat(string model)
    {
        var airliner = Build(model);
        var (camera, list) = (new SceneObject("Eye").Add<Camera>(), new DrawList());
        var hulls = airliner.Body.AllInFamily<OuterSkin>().Select(skin => skin.SceneObject).ToHashSet();

        foreach (var seat in airliner.Cabin.Seats.Values)
        {
            // The eye is 1.15 above the seat and looks straight out to its own side: a seat at X
            // -1.5 looks left, and one at 0 looks right.
            camera.SceneObject.Position = seat.Position + Vector3.Up * 1.15f;
            camera.SceneObject.LookAt(seat.Position + Vector3.Right * MathF.CopySign(1, seat.Position.X));
            list.Collect(camera);
            Assert.DoesNotContain(list.Solid, draw => hulls.Contains(draw.Renderer.SceneObject));
        }
    }
}
