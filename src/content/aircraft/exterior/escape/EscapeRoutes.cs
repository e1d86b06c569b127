/*
 * Gives the exits of an airliner their slides, rafts, jump places and the named spots where people
 * stand on the way out. `Build` fits doors one by one, but takes overwing exits together by side,
 * because those on one wing share a single way down. Positions come from the airframe's own
 * measures and are set as world poses, so the aircraft must stand unturned at the world's origin
 * while this runs. Slides and ramps are only prepared here: they stay hidden until their
 * "StartDeploy" animation runs.
 */
using Orlwyn.Content.Aircraft.Exterior.Shapes;

namespace Orlwyn.Content.Aircraft.Exterior.Escape;

/// <summary>
/// Fits each exit with its way down: a slide, a raft or a jump, straight from the sill or across a wing.
/// </summary>
internal sealed class EscapeRoutes(Airliner airliner, Airframe frame)
{
    /// <summary>From the sill to where one stands after climbing out.</summary>
    private const float StepOut = 0.8f;

    /// <summary>From the trailing edge to where one stands before leaving the wing.</summary>
    private const float BrinkClearance = 0.25f;

    /// <summary>
    /// In degrees from the nose for the right wing, and negated for the left: nearly straight aft,
    /// slightly outwards.
    /// </summary>
    private const float JumpHeading = 170;
    private const float RampLength = 1.7f, RampSeconds = 1.2f;

    private readonly WingShape wing = frame.Wing;

    public static void Build(Airliner airliner, Airframe frame)
    {
        var routes = new EscapeRoutes(airliner, frame);
        foreach (var exit in airliner.Description.Exits.Where(exit => !exit.IsOnWing))
            routes.FitDoor(exit, airliner.Exits[exit.Name]);
        foreach (var exits in airliner.Description.Exits.Where(exit => exit.IsOnWing).GroupBy(exit => exit.Side))
            routes.FitWing(exits.Key, [.. exits]);
    }

    /// <summary>
    /// An exit's +z points outwards, so a raft puts the respawn place 0.8 beyond the sill, and any
    /// other way down puts it 0.2 inside. A door described with a slide needs an airframe that has
    /// a slide plan.
    /// </summary>
    private void FitDoor(ExitDescription description, SceneObject exit)
    {
        var hasRaft = description.HasSlide && airliner.Options.IsOnWater;

        // Only a raft gives anything to stand on beyond the sill.
        exit.AddChild("OutsideRespawnPlace", Vector3.Forward * (hasRaft ? StepOut : -0.2f));
        if (!description.HasSlide)
            exit.Add(new JumpPlace { jumpPlaceGameObject = exit });
        else if (hasRaft)
            exit.Add(new Slide { slideGameObject = Raft.Build(frame, exit) });
        else
            AddSlide(exit, exit.Position, description.Heading, frame.Slides!.DoorLanes);
    }

    /// <summary>
    /// The first exit decides for the whole group whether there is a slide and where it hangs, so
    /// the exits on one wing must agree on `HasSlide` and `IsFloorLevel`.
    /// </summary>
    private void FitWing(Side side, ExitDescription[] descriptions)
    {
        var (first, brink) = (descriptions[0], side.Mirror(wing.Leaving + Vector3.Forward * BrinkClearance));
        var heading = (int)side * (first.HasSlide ? frame.Slides!.WingHeading : JumpHeading);
        foreach (var exit in descriptions.Select(description => airliner.Exits[description.Name]))
        {
            // These places are repeated under each exit, although exits on one wing get the same
            // positions.
            exit.AddChild("OutsideRespawnPlace", Vector3.Forward * StepOut);
            AddPlace(exit, first.HasSlide ? "SlidePlace" : "JumpPlace", brink, heading);
            AddPlace(exit, "SafePlace", side.Mirror(wing.PointAt(wing.WalkEndX - 0.6f, 0.5f)), first.Heading);
        }
        if (!first.HasSlide)
        {
            // One jump place serves the whole wing, so it hangs on the body and not on an exit.
            var place = AddPlace(airliner.Body, $"{side}OverwingJumpPlace", brink, heading);
            place.Add(new JumpPlace { jumpPlaceGameObject = place });
            return;
        }
        // A floor-level exit carries the wing slide itself, while hatches share a separate holder.
        var holder = first.IsFloorLevel ? airliner.Exits[first.Name] : AddHatchSlideHolder(side, brink);
        AddRamp(holder, side, brink, heading);
        AddSlide(holder, side.Mirror(wing.Leaving), heading, lanes: 2);
    }

    /// <summary>
    /// The sound source is fully spatial and silent at first, so that whatever plays it is heard
    /// from the wing.
    /// </summary>
    private SceneObject AddHatchSlideHolder(Side side, Vector3 place)
    {
        var holder = airliner.Body.AddChild($"{side}OverwingSlide", place);
        holder.Add(new SoundSource { SpatialBlend = 1, MinDistance = 4, PlayOnEnable = false });
        return holder;
    }

    /// <summary>
    /// The first stage of a wing slide: a mat between rails that leads across the flaps to the top of the chute.
    /// </summary>
    private void AddRamp(SceneObject holder, Side side, Vector3 brink, float heading)
    {
        // Taking the clearance off again gives the mirrored leaving point, which is also the top
        // of the chute, so ramp and slide meet.
        var end = brink - Vector3.Forward * BrinkClearance;
        // Steps back from the end against the heading: at 168 degrees, a ramp of 1.7 starts about
        // 0.35 further inboard and 1.66 further forward.
        var start = end - Quaternion.Euler(0, heading, 0) * Vector3.Forward * RampLength;
        // The wing is measured on the right, hence the absolute x.
        start.Y = wing.HeightAt(MathF.Abs(start.X));
        var ramp = AddPlace(holder, $"SlidePre{side}", start, heading);
        var up = Quaternion.Euler(0, 0, wing.Dihedral * (int)side) * Vector3.Up;
        // Replaces the plain heading from `AddPlace`, so that the mat pitches along its two ends
        // and rolls with the dihedral.
        ramp.Rotation = Quaternion.Looking(end - start, up);
        var mesh = frame.Model("Ramp", mesh => SlideModel.DrawRamp(mesh, RampLength));
        Inflatable.Rig(ramp, ramp, mesh, RampLength, RampSeconds);
    }

    private void AddSlide(SceneObject holder, Vector3 top, float heading, int lanes)
    {
        var length = frame.Slides!.Length;
        // The lane count is part of the name because slides of different widths must not share a
        // cached mesh.
        var mesh = frame.Model($"Slide{lanes}", mesh => SlideModel.DrawSlide(mesh, length, lanes));
        var chute = Inflatable.AddBody(holder, $"{airliner.Description.Name}_Slide", top, heading, mesh, length);

        // Both stop short of the foot, where people get up.
        var (solid, x) = (new Stretch(0.6f, length - 1.2f), SlideModel.HalfWidth(lanes));
        // The chute runs along its own -y, the rails along +z of their upright child. For a length
        // of 7, the bed covers 0 to 5.8 and the rails 0.6 to 5.8. Both start switched off, so
        // nothing solid juts out before the slide is deployed.
        chute.MakeSolid(new Bounds(new Vector3(-x, -solid.Front, -0.55f), new Vector3(x, 0, -0.35f))).Enabled = false;
        var rails = Inflatable.AddUprightChild(chute, "SlideCollider");
        foreach (var side in Sides.Both)
            rails.AddChild("Rail").MakeSolid(solid.Box((int)side * x, (int)side * (x + 0.3f), -0.5f, 0.1f));
        rails.Active = false;
        holder.Add(new Slide { slideGameObject = chute, laneOffset = lanes > 1 ? SlideModel.LaneOffset : 0 });
    }

    private static SceneObject AddPlace(SceneObject parent, string name, Vector3 position, float heading)
    {
        // The pose is set after parenting and in world terms, so the parent's own position and
        // turn do not shift it.
        var place = parent.AddChild(name);
        (place.Position, place.Rotation) = (position, Quaternion.Euler(0, heading, 0));
        return place;
    }
}
