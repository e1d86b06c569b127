/*
 * Turns the scenario's damage into lost doors, burning parts and people knocked out, and then
 * keeps sampling the fire and smoke as they grow. LoosenBrokenEnds has to come before
 * SufferImpact, because the tests for a lost end read the flags and tear positions that it
 * records. Here doors only get worse: nothing makes one openable again. The flags on people are
 * worked out afresh at each scan.
 */
using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Game.Missions.Simulation;

// This part: what the impact, and then the spreading fire and smoke, do to exits and people.
public sealed partial class SimulationManagerForMG
{
    /// <summary>Whatever is this near a break, in metres, goes with the piece.</summary>
    private const float BreakMargin = 1;

    private const float maxFireAndSmokeCheckTime = 0.5f;

    /// <summary>
    /// One list is lent to each probe in turn, so use up a result before calling TouchedBy again.
    /// </summary>
    private readonly List<Collider> touched = [];

    public bool brokenHead, brokenTail;

    /// <summary>Where the cabin tears, if it does.</summary>
    public Vector3 originalHeadBottomPosition, originalTailBottomPosition;

    private Person[] everybody = [];
    private float fireAndSmokeCheckTimer;

    /// <summary>
    /// With the tear at Z = 10, whatever lies beyond 9 is lost. While the head is whole the answer
    /// is false and the unset tear position does not matter. FallFromBrokenCabin also uses this to
    /// choose its direction.
    /// </summary>
    public bool IsLostWithHead(Vector3 position) =>
        brokenHead && position.Z > originalHeadBottomPosition.Z - BreakMargin;

    /// <summary>
    /// The mirror image of the head: with the tear at Z = -10, whatever lies below -9 is lost.
    /// </summary>
    public bool IsLostWithTail(Vector3 position) =>
        brokenTail && position.Z < originalTailBottomPosition.Z + BreakMargin;

    private void LoosenBrokenEnds()
    {
        (brokenHead, brokenTail) = (DamageSet.IsBroken(Head), DamageSet.IsBroken(Tail));
        if (brokenHead)
            originalHeadBottomPosition = Gather(Tags.AttachToHead, Scene.Require("HeadBottomLevel"));
        if (brokenTail)
            originalTailBottomPosition = Gather(Tags.AttachToTail, Scene.Require("TailBottomLevel"));

        // Hangs the tagged parts on the pivot, so that they move with it, and returns where it
        // stands now. Later tests then measure from the tear and not from wherever the piece ends
        // up.
        static Vector3 Gather(string tag, SceneObject pivot)
        {
            Scene.FindAllTagged(tag).ForEach(part => part.SetParent(pivot));
            return pivot.Position;
        }
    }

    private void SufferImpact()
    {
        Scene.Require<EmergencyLightManager>().On();
        // The pattern also fails when the danger is null, as a scenario file may lack it; the
        // water is then not started.
        if (evacuationIsOnWater
            && tollhexScenario.TollhexDanger is { TollhexWaterTimeToReachMaxLevelSpecified: true } danger)
        {
            var water = Scene.Require("WaterActivator").Require<WaterActivator>();
            water.totalTime = (float)danger.TollhexWaterTimeToReachMaxLevel;
            water.StartActivator();
        }
        foreach (var damage in DamageSet.Where(damage => damage.TollhexIsOnFire))
            SetAlight(damage);
        foreach (var damage in DamageSet.Where(damage => damage.TollhexIsBroken))
            BreakOff(damage.TollhexAircraftComponent);
    }

    private void SetAlight(TollhexAircraftDamageType damage)
    {
        // A burning tail that broke off lights "BigFireTailDetached", and a burning left engine
        // that is whole lights "BigFireLeftEngine". The scene needs a fire and a smoke object
        // under each name that can arise.
        var name = damage.TollhexAircraftComponent + (damage.TollhexIsBroken ? "Detached" : "");
        Scene.Require($"BigFire{name}").Require<Fire>().SetActive(true);
        Scene.Require($"BigSmoke{name}").Require<Smoke>().SetActive(true);
        // The random draw marks only engines, but a scenario may name the wing itself; either one
        // costs the doors on that side. A burning head or tail takes no doors here; the scan does
        // that as flames reach them.
        if (damage.TollhexAircraftComponent is LeftWing or LeftEngine)
            airplane.GetDoorsOnWing(SideType.Left).ForEach(LoseToFire);
        if (damage.TollhexAircraftComponent is RightWing or RightEngine)
            airplane.GetDoorsOnWing(SideType.Right).ForEach(LoseToFire);
    }

    private void BreakOff(TollhexAircraftComponentType component)
    {
        // A broken engine matches neither branch and costs no exit.
        if (component is LeftWing or RightWing)
            airplane.GetDoorsOnWing(component == LeftWing ? SideType.Left : SideType.Right).ForEach(LoseToDebris);
        else if (component is Head or Tail)
            LoseCabinEnd(component == Head ? IsLostWithHead : IsLostWithTail);
    }

    /// <summary>Those who were in it are knocked out. Everybody else has seen its doors go.</summary>
    private void LoseCabinEnd(Func<Vector3, bool> isLost)
    {
        // Made into a list once, before the loop, so that everyone who stays hears of the same
        // exits and the positions are not tested again for each person.
        var lostExits = airplane.FloorLevelExits.Select(exit => exit.Name)
            .Where(name => isLost(Scene.Require(name).Position)).ToList();
        lostExits.ForEach(name => LoseToDebris(Scene.Require(name).Require<Door>()));
        foreach (var person in everybody)
        {
            if (isLost(person.SceneObject.Position))
                person.ForceKoAtImpact();
            else
                person.ListenUnusableExits(lostExits);
        }
    }

    private static void LoseToFire(Door door) => (door.isNearFire, door.openable) = (true, false);

    private static void LoseToDebris(Door door) => (door.isNearDebris, door.openable) = (true, false);

    /// <summary>
    /// Time is added up to and including the limit, and the scan falls in the call after it is
    /// passed. With steps of 0.25 seconds, three calls bring the timer to 0.75 and the fourth
    /// scans.
    /// </summary>
    private void ScanFireAndSmokeWhenDue()
    {
        if (fireAndSmokeCheckTimer <= maxFireAndSmokeCheckTime)
        {
            fireAndSmokeCheckTimer += Time.Delta;
            return;
        }
        fireAndSmokeCheckTimer = 0;
        // Everyone is cleared before any source is looked at, so whoever has left the flames or
        // smoke is free again, and one source cannot undo what another has set.
        foreach (var person in everybody)
            person.insideFlames = person.insideSmoke = false;
        foreach (var fire in fireSources)
        {
            foreach (var collider in TouchedBy(fire, fire.size))
            {
                collider.Get<Person>()?.insideFlames = true;
                // Unlike the flags on people, this is not cleared by the next scan: a door once
                // touched by fire stays lost. Smoke leaves doors alone.
                if (collider.Get<Door>() is { } door)
                    LoseToFire(door);
            }
        }
        foreach (var smoke in smokeSources)
        {
            foreach (var collider in TouchedBy(smoke, smoke.size))
                collider.Get<Person>()?.insideSmoke = true;
        }
    }

    private List<Collider> TouchedBy(Component source, Vector3 size) =>
        Probe.OverlapBox(Bounds.Around(source.SceneObject.Position, size), LayerSet.All, touched);
}
