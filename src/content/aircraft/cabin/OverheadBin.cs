using Orlwyn.Content.Aircraft.Cabin.Finishes;
using Orlwyn.Content.Aircraft.Cabin.Models;
using Orlwyn.Content.People.Props;

namespace Orlwyn.Content.Aircraft.Cabin;

/// <summary>
/// One overhead bin: its door, hung so that the angles the rules give it swing it open, and the bag inside.
/// </summary>
public sealed class OverheadBin
{
    /// <summary>How far behind the origin of its owner's seat a bag lies.</summary>
    internal const float BagSetback = 0.15f;

    private const float BagReach = 4;

    internal OverheadBin(AirlinerCabin cabin, BinRun run, Bay bay, int number, BinDoors doors)
    {
        (Run, Bay, Number, Doors) = (run, bay, number, doors);
        var deck = cabin.DeckAt(bay.Stretch.Middle);
        var hinge = OverheadModel.HingeOf(run) with { Z = bay.Stretch.Middle };
        var shut = Quaternion.Euler(Doors.Shut);
        var pose = new LocalPose(hinge, Quaternion.Between(AxisOfRules(), AxisOfHinge()) * shut);
        Door = deck.Mount(string.Format(Doors.NameFormat, number), pose, new LocalPose(default, shut));

        // The rules look for the bag as a tilting door's first child, and beside any other door.
        Bag = (Doors.Tilts ? Door : Door.Parent!).AddChild($"LuggageOnShelfPassenger_{number:00}");
        var handleX = run.AisleX + run.Direction * (run.Setback + 0.11f);
        Bag.Position = deck.ToWorldPoint(new Vector3(handleX, run.Shelf + 0.11f, bay.Rows[0].Z - 2 * BagSetback));
        Bag.Rotation = deck.Rotation * Quaternion.Euler(0, 0, 90 * run.Direction);
        Bag.ShowByDistance((Bag.Show(HandBag.Mesh, HandBag.MaterialsOf(number)), BagReach));

        var leaf = Door.AddChild("Leaf");
        leaf.Rotation = deck.Rotation;
        leaf.ShowInCabin(cabin.Meshes.BinDoors[run][bay]);

        // Only over its own rows' aisle seats, so that a probe from a seat never meets the next door.
        var x = run.AisleX + run.Direction * CabinFit.SeatToAisle;
        var overSeats = new Stretch(bay.Rows[^1].Z, bay.Rows[0].Z)
            .Grown(0.05f).Box(x - 0.1f, x + 0.1f, run.Top - 0.1f, run.Top);
        var intoDoor = Matrix4x4.CreateTranslation(-hinge) * Matrix4x4.CreateFromQuaternion(pose.Rotation.Inverted);
        Door.Fill(overSeats.Transformed(intoDoor), isTrigger: true);
    }

    public SceneObject Door { get; }
    public SceneObject Bag { get; }

    internal BinRun Run { get; }
    internal Bay Bay { get; }
    internal int Number { get; }
    internal BinDoors Doors { get; }

    public void Open() => Swing(1);

    /// <summary>Puts the door a share of the way from shut to open.</summary>
    public void Swing(float share) => Door.LocalEulerAngles = Doors.Shut.Blend(Doors.Open, share);

    /// <summary>Fills the shelf on both sides of the bag with other people's, as far as there is room.</summary>
    internal void PackRoundBag()
    {
        const float Spacing = 0.45f;
        var room = Bay.Stretch.Grown(-Spacing / 2);
        foreach (var (number, slot) in new[] { (1, -1), (2, 1), (3, -2), (4, 2) })
        {
            var place = Bag.Position + Vector3.Forward * slot * Spacing;
            if (!room.Contains(place.Z))
                continue;
            var other = Bag.Parent!.AddChild("NeighboursBag");
            (other.Position, other.Rotation) = (place, Bag.Rotation);
            other.ShowByDistance((other.Show(HandBag.Mesh, HandBag.MaterialsOf(number)), BagReach));
        }
    }

    internal static IEnumerable<OverheadBin> FitAll(AirlinerCabin cabin) =>
        from run in cabin.Description.Bins
        where run.Doors is not null
        from bay in cabin.Description.Bays.Index()
        select new OverheadBin(cabin, run, bay.Item, run.Doors!.FirstNumber + bay.Index, run.Doors);

    private Vector3 AxisOfRules()
    {
        var swing = Quaternion.Euler(Doors.Open) * Quaternion.Euler(Doors.Shut).Inverted;
        return Vector3.Round(new Vector3(swing.X, swing.Y, swing.Z).Normalized * MathF.Sign(swing.W));
    }

    private Vector3 AxisOfHinge() => Vector3.Forward * (Doors.Tilts ? Run.Direction : -Run.Direction);
}
