/*
 * Fastens the belts, starts the simulation and runs one waiting sequence for each crew member. The
 * sequence keeps them at their exit until no passenger is still bound for it, and then sends them
 * out by it.
 */
namespace Orlwyn.Playtest.Drills;

/// <summary>The manager of a drill. Everybody begins with the belt fastened, and the crew leave last.</summary>
internal sealed class DrillMaster : SimulationManager
{
    private const float FadeSeconds = 0.1f;
    private const float CabinCheckSeconds = 0.5f;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var passenger in passengers)
            passenger.hasSeatBeltFastened = true;
        foreach (var member in crew)
            Run(ReleaseWhenClear(member));
        StartSimulation();
        FadeInOut.instance.FadeIn(FadeSeconds);
    }

    private IEnumerable<Wait> ReleaseWhenClear(CrewMember member)
    {
        yield return Wait.Until(() => member.currentLeafBehavior.Name == "ManageFlowOnExit");
        // Read only after the wait, when the crew member is managing the exit and the target names
        // it.
        var exit = member.mainBehavior!.target;
        while (IsAnybodyComingTo(exit))
            yield return Wait.Seconds(CabinCheckSeconds);
        member.SetTrackBehavior(new PersonBehaviorType { Name = "ExitPlane", Target = exit });
    }

    private bool IsAnybodyComingTo(string? exit)
    {
        foreach (var passenger in passengers)
        {
            // A passenger counts as coming while they head for this exit and have no chosenExit
            // yet.
            if (passenger.chosenExit == "" && passenger.mainBehavior?.target == exit)
                return true;
        }
        return false;
    }
}
