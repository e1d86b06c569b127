using Orlwyn.Content.Aircraft.Cabin.Finishes;
using Orlwyn.Content.Aircraft.Cabin.Models;

namespace Orlwyn.Content.Aircraft.Cabin;

/// <summary>Gives each exit its door or hatch, its volume, and the places inboard of its sill.</summary>
internal static class ExitFitter
{
    public const string BarrierName = "DoorwayBarrier";

    /// <summary>Inside the sill, within reach of the lever and one passage from the slide.</summary>
    private const float StandingDistance = 0.55f;
    private const float RespawnDistance = 1.05f;

    /// <summary>A crew member at a post is turned this far from the approach towards the middle of the cabin.</summary>
    private const float CrewTurn = 55;

    public static void Fit(AirlinerCabin cabin)
    {
        var sill = CabinSpace.WallX(cabin.Description) - cabin.Description.Hull.HalfWidthAt(0);
        foreach (var exit in cabin.Description.Exits)
        {
            var (holder, opening) = (cabin.Airliner.Exits[exit.Name], exit.Opening);
            holder.AsVolume(
                new Stretch(-0.12f, 0.1f).Box(-opening.Width / 2, opening.Width / 2, 0, opening.Top), Layers.Exit);
            holder.Add(new SoundSource { SpatialBlend = 1, MinDistance = 2.5f, MaxDistance = 40 });
            var model = exit.IsFloorLevel ? FitDoor(cabin, exit, holder) : FitHatch(cabin, exit, holder);
            holder.Add(new Door
            {
                doorModel = model,
                handTarget = model.Find("Leaf/Lever/HandTarget"),
                isFloorLevel = exit.IsFloorLevel,
                isOnWings = exit.IsOnWing,
                isPlaceholderOnly = exit.IsPlaceholderOnly,
            });
            if (!exit.IsPlaceholderOnly)
                DoorwayDaylight.Fit(holder, exit, sill);
        }
    }

    private static SceneObject FitDoor(AirlinerCabin cabin, ExitDescription exit, SceneObject holder)
    {
        var aircraft = cabin.Description;
        var model = holder.AddChild("DoorModel");
        var leaf = model.AddChild("Leaf");
        leaf.ShowInCabin(cabin.Meshes.Door);
        var lever = leaf.AddChild("Lever", ExitModel.LeverPivot(aircraft));
        lever.ShowInCabin(cabin.Meshes.Lever);
        lever.AddChild("HandTarget", ExitModel.Grip);
        model.Animate(PropMachines.Switch("Opened", Opening(aircraft, exit)), enabled: false);

        var wall = new Stretch(CabinSpace.WallX(aircraft) - aircraft.Hull.HalfWidthAt(0), 0);
        holder.AddChild(BarrierName)
            .Fill(wall.Box(-exit.Opening.Width / 2, exit.Opening.Width / 2, 0, exit.Opening.Top));
        holder.AddChild("AislePlace", -Vector3.Forward * StandingDistance);
        holder.AddChild("InsideRespawnPlace", -Vector3.Forward * RespawnDistance, new Vector3(0, 180, 0));
        if (cabin.Airliner.Options.IsOnWater)
            Flood.AddDoorLeaks(holder, exit, wall.Rear);
        var (seat, heading) = LaneModel.CrewSeatAt(aircraft, exit);
        AddPlace(cabin, holder, "CrewPlace", seat.X, seat.Z, heading + CrewTurn * exit.CrewSide * (int)exit.Side);
        return model;
    }

    // The lever goes up, the door lifts off its stops, comes out, and swings forward along the fuselage.
    private static PropClip Opening(AircraftDescription aircraft, ExitDescription exit)
    {
        var lifted = Vector3.Up * 0.04f;
        var clear = lifted + Vector3.Forward * (aircraft.WallThickness + 0.26f);
        var parked = clear - Vector3.Right * (int)exit.Side * (exit.Opening.Width + 0.1f);
        return new PropClip(2.8f)
            .Turn("Leaf/Lever", (0.25f, default), (1.1f, new Vector3(0, 0, 80)))
            .Move("Leaf", (0.8f, default), (1.2f, lifted), (1.9f, clear), (2.8f, parked));
    }

    // The hatch turns about its middle with +z pointing inboard, so that the rules tip its top into the cabin.
    private static SceneObject FitHatch(AirlinerCabin cabin, ExitDescription exit, SceneObject holder)
    {
        var (aircraft, opening) = (cabin.Description, exit.Opening);
        var beyondSill = aircraft.Hull.HalfWidthAt(opening.Middle) - aircraft.Hull.HalfWidthAt(0);
        var middle = new Vector3(0, opening.Middle, beyondSill - aircraft.WallThickness / 2);
        var pose = new LocalPose(middle, Quaternion.Euler(0, 180, 0));
        var hatch = holder.Mount("Hatch", pose, ShutPoseInRules(aircraft, exit.Side));
        hatch.Add(new BoxCollider { Size = new Vector3(opening.Width, opening.Top - opening.Bottom, 0.12f) });
        var leaf = hatch.AddChild("Leaf");
        (leaf.Position, leaf.Rotation) = (holder.Position, holder.Rotation);
        leaf.ShowInCabin(cabin.Meshes.Hatch!);
        AddPlace(cabin, holder, "AislePlace", aircraft.Aisles[0], exit.Z, 0);
        return hatch;
    }

    /// <summary>The local pose that the death scenes give a hatch to shut it again.</summary>
    private static LocalPose ShutPoseInRules(AircraftDescription aircraft, Side side) => aircraft == Fleet.Erj145
        ? new LocalPose(new(0.97f * (int)side, 2.31f, 1.68f), Quaternion.Euler(-90, 0, side == Side.Left ? 0 : -180))
        : new LocalPose(new(1.81f, 4.74f, 2.41f), Quaternion.Euler(0, 270, 0));

    private static void AddPlace(
        AirlinerCabin cabin, SceneObject holder, string name, float x, float z, float heading) =>
        cabin.Airliner.Body.AddChild(name, cabin.OnFloor(x, z), new Vector3(0, heading, 0)).SetParent(holder);
}
