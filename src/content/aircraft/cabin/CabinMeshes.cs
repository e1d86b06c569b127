using System.Collections.Concurrent;
using Orlwyn.Content.Aircraft.Cabin.Finishes;
using Orlwyn.Content.Aircraft.Cabin.Models;

namespace Orlwyn.Content.Aircraft.Cabin;

/// <summary>The meshes of one aircraft's cabin. They are made once, on any thread, and shared by every scene.</summary>
internal sealed class CabinMeshes
{
    private static readonly ConcurrentDictionary<AircraftDescription, Lazy<CabinMeshes>> made = new();

    private CabinMeshes(AircraftDescription aircraft)
    {
        Shell =
        [
            .. aircraft.Bays.Select(bay => ("Bay", bay.Stretch.Middle, SaloonModel.Make(aircraft, bay))),
            .. aircraft.Lanes.Select(lane => ("Lane", lane.Middle, LaneModel.Make(aircraft, lane))),
            .. aircraft.ServiceAreas.Select(area =>
                ("ServiceArea", area.Middle, ServiceAreaModel.Make(aircraft, area))),
            ("RearWall", aircraft.Cabin.Rear, ServiceAreaModel.MakeRearWall(aircraft)),
        ];
        Seats = aircraft.Blocks.ToDictionary(block => block, block =>
            Enumerable.Range(0, SeatModel.Levels)
                .Select(level => SeatModel.Make(block, Decor.Of(aircraft), level)).ToArray());
        BinDoors = aircraft.Bins.Where(run => run.Doors is not null).ToDictionary(run => run, run =>
        {
            // Doors of one size share a mesh, so that a row of them is drawn at once. Lengths that were added up
            // differ in their last bits.
            var bySize = aircraft.Bays.Select(bay => SizeOf(bay)).Distinct()
                .ToDictionary(length => length, length => OverheadModel.MakeDoor(run, length));
            return aircraft.Bays.ToDictionary(bay => bay, bay => bySize[SizeOf(bay)]);
        });
        PathLights = aircraft.Cabin.CutAt(aircraft.HeadBreakZ)
            .ToDictionary(piece => piece, piece => FloorModel.MakePathLights(aircraft, piece));
        Door = ExitModel.MakeDoor(aircraft, aircraft.Exits[0]);
        Hatch = aircraft.Exits[^1].IsFloorLevel ? null : ExitModel.MakeHatch(aircraft, aircraft.Exits[^1]);
    }

    /// <summary>All that never moves, in pieces small enough to be left out when they are not in view.</summary>
    public List<(string Name, float Z, Mesh Mesh)> Shell { get; }

    /// <summary>The finest level of detail first.</summary>
    public Dictionary<SeatBlock, Mesh[]> Seats { get; }

    public Dictionary<BinRun, Dictionary<Bay, Mesh>> BinDoors { get; }
    public Dictionary<Stretch, Mesh> PathLights { get; }
    public Mesh Door { get; }
    public Mesh Lever { get; } = ExitModel.MakeLever();
    public Mesh? Hatch { get; }

    private static float SizeOf(Bay bay) => MathF.Round(bay.Stretch.Length, 3);

    public static CabinMeshes Of(AircraftDescription aircraft) =>
        made.GetOrAdd(aircraft, static key => new Lazy<CabinMeshes>(() => new CabinMeshes(key))).Value;
}
