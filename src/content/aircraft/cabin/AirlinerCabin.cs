using Orlwyn.Content.Aircraft.Cabin.Finishes;
using Orlwyn.Content.People.Props;

namespace Orlwyn.Content.Aircraft.Cabin;

/// <summary>The inside of an airliner, and the handle to those of its parts that scenes arrange.</summary>
public sealed class AirlinerCabin
{
    private readonly Airliner airliner;
    private readonly Dictionary<SceneObject, SceneObject> decks = [];
    private readonly List<OverheadBin> bins;

    internal AirlinerCabin(Airliner airliner)
    {
        this.airliner = airliner;
        foreach (var (name, z, mesh) in Meshes.Shell)
            DeckAt(z).AddChild(name).ShowInCabin(mesh);
        Seats = SeatFitter.Fit(this);
        bins = [.. OverheadBin.FitAll(this)];
        ExitFitter.Fit(this);
        Lights = PathLights.Fit(this);
        Screens = Lights.Add<SeatScreens>();
        CabinSpace.Fit(this);
        CrowdZones = CrowdZoneFitter.Fit(this);
        if (airliner.Options.HasOxygenMasks)
            MaskFitter.Fit(this);
    }

    /// <summary>The places where people sit, by name: "C05", "CSeat1L".</summary>
    public IReadOnlyDictionary<string, SceneObject> Seats { get; }

    /// <summary>The emergency floor-path lights.</summary>
    public SceneObject Lights { get; }

    public SeatScreens Screens { get; }

    /// <summary>Holds "Aisles" and "SeatBlocks", whose children are the places of the crowd's noise.</summary>
    public SceneObject CrowdZones { get; }

    /// <summary>Empty unless the scene asked for masks.</summary>
    public List<OxygenMask> OxygenMasks { get; } = [];

    /// <summary>The lids of the masks' boxes, which open by -90 degrees about their own x.</summary>
    public List<SceneObject> MaskDoors { get; } = [];

    internal Airliner Airliner => airliner;
    internal AircraftDescription Description => airliner.Description;
    internal CabinMeshes Meshes => CabinMeshes.Of(Description);

    /// <summary>The bin in which the passenger of a seat keeps their bag.</summary>
    public OverheadBin BinOf(string seatName)
    {
        var seat = airliner.Body.ToLocalPoint(Seats[seatName].Position);
        return bins.Where(bin => bin.Bay.Stretch.Contains(seat.Z))
            .OrderBy(bin => MathF.Abs(bin.Run.Block.CenterX - seat.X))
            .ThenBy(bin => MathF.Abs(bin.Run.AisleX - seat.X))
            .First();
    }

    /// <summary>
    /// Puts "LuggageOnShelf" in the bin of the player's seat. A level that shuts that bin by name gives the name here;
    /// the door that had it gets this one's, and this one is hung to swing as that did.
    /// </summary>
    public OverheadBin StowPlayersBag(string seatName, string? binName = null)
    {
        var bin = BinOf(seatName);
        if (bins.Find(other => other.Door.Name == binName) is { } namesake && namesake != bin)
        {
            namesake.Door.Name = bin.Door.Name;
            bin = Rehang(bin, namesake.Doors);
        }
        bin.Bag.Name = "LuggageOnShelf";
        bin.Bag.Require<MeshRenderer>().Materials = HandBag.MaterialsOf(0);
        bin.Bag.Position = bin.Bag.Position with { Z = Seats[seatName].Position.Z - OverheadBin.BagSetback };
        bin.PackRoundBag();
        bin.Door.Name = binName ?? bin.Door.Name;
        return bin;
    }

    /// <summary>Takes away what keeps a walking player out of a doorway, so that they can board through it.</summary>
    public void ClearDoorway(string doorName)
    {
        var door = airliner.Exits[doorName];
        door.Require<BoxCollider>().Enabled = false;
        door.Require(ExitFitter.BarrierName).Active = false;
    }

    /// <summary>
    /// Adds a cracked pane to the window nearest a place. Its renderer is off until the glass breaks.
    /// </summary>
    public SceneObject AddBrokenWindow(string name, Side side, float z) => BrokenWindow.Fit(this, name, side, z);

    /// <summary>Heaps galley carts before a door. Its "AislePlace" moves to the foot of the heap.</summary>
    public void BlockWithCarts(string doorName) => LooseCarts.Fit(this, doorName);

    /// <summary>A frame on the cabin floor above the main gear, carried by the piece that a place belongs to.</summary>
    internal SceneObject DeckAt(float z)
    {
        var piece = airliner.PieceAt(z);
        if (!decks.ContainsKey(piece))
            decks[piece] = piece.AddChild("Cabin", OnFloor(0, 0));
        return decks[piece];
    }

    /// <summary>Replaces a bin by one that opens to the angles of another run.</summary>
    private OverheadBin Rehang(OverheadBin bin, BinDoors doors)
    {
        bin.Door.Parent!.Active = false;
        bin.Door.Parent.Destroy();
        return bins[bins.IndexOf(bin)] = new OverheadBin(this, bin.Run, bin.Bay, bin.Number, doors);
    }

    /// <summary>A point of the cabin floor in the aircraft's frame.</summary>
    internal Vector3 OnFloor(float x, float z) => new(x, Description.FloorHeight, z);
}
