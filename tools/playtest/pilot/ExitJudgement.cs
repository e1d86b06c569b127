using Orlwyn.Content.Effects;

namespace Orlwyn.Playtest.Piloting;

/// <summary>
/// What a well-taught passenger makes of the exits. It goes by what there is to see and hear from where the pilot
/// stands, and never by what the rules have noted on a door. An exit once given up stays so.
/// </summary>
public sealed class ExitJudgement(Pilot pilot)
{
    // Metres.
    private const float WindowSight = 2.2f, Earshot = 10;
    private const float FlamesOutside = 4.5f, DebrisOutside = 3, CabinEffectReach = 1.4f;

    /// <summary>A fire this near an exit may well be there before the queue has gone through.</summary>
    private const float FireMenace = 9;

    /// <summary>A menaced exit counts as this much farther away.</summary>
    private const float WorthyDetour = 12;

    private readonly SimulationManager level = SimulationManager.simulationManagerInstance;
    private readonly List<Fire> fires = Scene.FindAll<Fire>();
    private readonly List<Smoke> smoke = Scene.FindAll<Smoke>().FindAll(IsInCabin);
    private readonly HashSet<Door> givenUp = [];

    /// <summary>The pilot's head is in the smoke, or about to be.</summary>
    public bool SeesSmokeOverhead => smoke.Exists(bank =>
        bank.activated && MathF.Abs(bank.SceneObject.Position.Z - pilot.Position.Z) < CabinEffectReach);

    /// <summary>Where along the cabin it burns.</summary>
    private IEnumerable<float> FlamesInCabin =>
        fires.Where(fire => fire.activated && IsInCabin(fire)).Select(fire => fire.SceneObject.Position.Z);

    /// <summary>The nearest exit that nothing speaks against; null when none is left.</summary>
    public Door? Choose() => level.doors.Where(Trusts)
        .MinBy(exit => pilot.DistanceTo(exit.SceneObject.Position) + (IsMenaced(exit) ? WorthyDetour : 0));

    public bool Trusts(Door exit)
    {
        if (HasBeenTornAway(exit) || IsCutOffByFire(exit) || IsBarredByCrew(exit) || LooksDeadlyOutside(exit))
            givenUp.Add(exit);
        return !givenUp.Contains(exit);
    }

    private static bool IsInCabin(ThreatEffect effect) => effect.Name.StartsWith("Cabin");

    private static bool IsNear(SceneObject thing, Door exit, float metres) =>
        Utils.FloorDistance(thing.Position, exit.SceneObject.Position) < metres;

    /// <summary>An exit that is at hand is worth taking all the same.</summary>
    private bool IsMenaced(Door exit) => MathF.Abs(exit.SceneObject.Position.Z - pilot.Position.Z) > WindowSight
        && FlamesInCabin.Any(z => MathF.Abs(z - exit.SceneObject.Position.Z) < FireMenace);

    /// <summary>The aisle ends in daylight.</summary>
    private bool HasBeenTornAway(Door exit) =>
        Vector3.Distance(exit.SceneObject.Position, level.airplane.exitPositions[exit.Name]) > 1;

    /// <summary>
    /// Flames in the aisle are seen from its other end. Those that have caught up are run from, not faced.
    /// </summary>
    private bool IsCutOffByFire(Door exit)
    {
        var (here, there) = (pilot.Position.Z, exit.SceneObject.Position.Z);
        return FlamesInCabin.Any(z => (!exit.open && MathF.Abs(z - there) < CabinEffectReach)
            || ((z - here) * (there - z) > 0 && MathF.Abs(z - here) > CabinEffectReach));
    }

    private bool IsBarredByCrew(Door exit) => level.crew.Any(member =>
        member.currentLeafBehavior.Name == "BlockExit" && member.mainBehavior?.target == exit.Name
        && member.DistanceToUser < Earshot);

    /// <summary>Only at the exit does its window show what lies outside.</summary>
    private bool LooksDeadlyOutside(Door exit) =>
        !exit.open && pilot.DistanceTo(exit.SceneObject.Position) < WindowSight
        && (fires.Exists(fire => fire.activated && !IsInCabin(fire) && IsNear(fire.SceneObject, exit, FlamesOutside))
            || level.doors.Any(other =>
                other.SceneObject.Find("Debris(Clone)") is { } heap && IsNear(heap, exit, DebrisOutside))
            || Scene.Find("Water")?.Position.Y > exit.SceneObject.Position.Y + Flood.DepthThatBarsDoors);
}
