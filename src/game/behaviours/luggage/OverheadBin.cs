using Orlwyn.Game.Levels;

namespace Orlwyn.Game.Behaviours.Luggage;

/// <summary>The bin above a seat. How its door swings, and whether a bag is seen in it, depends on the level.</summary>
internal sealed class OverheadBin
{
    private const float SearchRadius = 0.2f;
    private const float SearchHeight = 5;

    private readonly SceneObject? door;

    public OverheadBin(SceneObject seat, bool isPlayers)
    {
        door = Probe.SphereCastAll(seat.Position, SearchRadius, Vector3.Up, SearchHeight, LayerSet.All, [])
            .Select(hit => hit.Collider.SceneObject)
            .LastOrDefault(part => part.Name.Contains("OverheadBin") || part.Name.Contains("OverHeadBin"));
        ShelfBag = Level switch
        {
            { IsGeneratedMission: true } => null,
            _ when isPlayers => Scene.Find("LuggageOnShelf"),
            SMFor777Incursion => door?.Children is [var first, ..] ? first : null,
            SMForERJ145AbortedTakeOff =>
                door?.Parent?.Find(door.Name.Replace("OverheadBin", "LuggageOnShelfPassenger")),
            _ => null,
        };
    }

    /// <summary>The bag that lies in the bin until it is taken.</summary>
    public SceneObject? ShelfBag { get; }

    private static SimulationManager Level => SimulationManager.simulationManagerInstance;

    /// <summary>Puts the door a share of the way from shut to open.</summary>
    public void Open(float share)
    {
        if (door is not null && AnglesAt(share, door.Name) is { } angles)
            door.LocalEulerAngles = angles;
    }

    private static Vector3? AnglesAt(float share, string name) => Level switch
    {
        SMForA320UnplannedDitchingPV6bis => new(0, 80 * share, -180),
        SMForA320Survivor => new(0, -80 * share, 0),
        SMFor777OverrunPV5 => new(270 + 35 * share, 90, 180),
        SMForERJ145AbortedTakeOff or SMForERJ145CabinSmoke => new(0, 110 * share, 0),
        _ when name.Contains("OverHeadBin_L ") || name.Contains("OverHeadBin_RC ") => new(270 + 45 * share, 90, 180),
        _ when name.Contains("OverHeadBin_LC ") || name.Contains("OverHeadBin_R ") => new(270 - 45 * share, 90, 180),
        _ => null,
    };
}
