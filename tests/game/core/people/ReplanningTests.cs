/*
 * Checks when a person gives up the current plan for another: in smoke or flames, at exits that
 * can't be used, after a warning to brace or an injury. The constructor defines the behaviours
 * that plans may name, then Leaving or Ask sets a first plan and a flag, a volume or a wait
 * disturbs it. Frames must pass before the change shows, and Plan then reads back the behaviour
 * and its target. A passenger's errorType decides which of these dangers is ignored.
 */
using static Orlwyn.Tests.Game.Core.TestDocuments;

namespace Orlwyn.Tests.Game.Core.People;

public class ReplanningTests : CabinTest
{
    private static readonly BooleanConditionType openable = Is(AtomicBooleanConditionNameType.DoorIsOpenable);

    public ReplanningTests()
    {
        // A variant is named after its base plan plus a suffix, such as ExitPlane and
        // ExitPlane_BentDown, so a renamed entry here would no longer be found by the replanning
        // that asks for it.
        Define("Sequence", "ExitPlane", Entry("Step", "MoveOnAisle"));
        Define("Sequence", "ExitPlane_BentDown", Entry("Step", "MoveOnAisleBentDown"));
        Define("Sequence", "ExitPlane_WithLuggage", Entry("Step", "TakeLuggage"));
        Define("Sequence", "ReachAndBlockExit", Entry("Step", "BlockExit"));
        Define("Sequence", "InFlight", Entry("Step", "Idle"));
        Define("Sequence", "InFlight_Orlwyn", Entry("Step", "Brace"));
    }

    /// <summary>
    /// A passenger without an error bends down after 2 s and keeps the exit. One who ignores smoke
    /// stays upright and collapses after 7 s, with no target left.
    /// </summary>
    [Theory]
    [InlineData(ErrorType.NoError, 2, "ExitPlane_BentDown 1L")]
    [InlineData(ErrorType.IgnoreSmoke, 7, "IdleSmokeKO ")]
    public void InSmokeAPassengerBendsDownOrCollapses(ErrorType error, double seconds, string plan)
    {
        var passenger = Leaving("1L", error);
        passenger.insideSmoke = true;

        Assert.Equal(seconds, RunUntil(() => Plan(passenger) == plan, 8), 0.06);
    }

    [Fact]
    public void OutOfTheSmokeAPassengerRisesAgain()
    {
        var passenger = Leaving("1L");
        passenger.insideSmoke = true;
        // Nine seconds are longer than the 7 after which an upright passenger collapses, so this
        // also shows that bending down prevents it.
        RunSeconds(9);

        passenger.insideSmoke = false;

        Assert.Equal(2, RunUntil(() => Plan(passenger) == "ExitPlane 1L", 3), 0.06);
    }

    [Theory]
    [InlineData(true, "", true)]
    [InlineData(true, "1L", false)]
    [InlineData(false, "", false)]
    public void FlamesKnockOutOnceThoseStillInsideAMissionsCabin(bool inMission, string chosenExit, bool collapses)
    {
        var passenger = PlayAlone(inMission);
        (passenger.insideFlames, passenger.chosenExit) = (true, chosenExit);

        RunSeconds(3);

        // The flag stays set for the whole 3 s, yet the collapse may be queued only once.
        Assert.Equal(collapses ? 1 : 0, Level.runtimeEventQueue.Count(each => each.action == "IdleFlamesKO"));
        Assert.Equal(collapses, passenger.mainBehavior!.healthCondition == HealthConditionType.Dead);
    }

    [Theory]
    [InlineData(ErrorType.NoError, "ExitPlane LeftOverwing1")]
    [InlineData(ErrorType.IgnoreFlames, "ExitPlane 1L")]
    [InlineData(ErrorType.TakeLuggage, "ExitPlane_WithLuggage 1L")]
    public void FireOnTheWayTurnsAPassengerToTheNearestOtherExit(ErrorType error, string plan)
    {
        // The fire stands on the way to 1L. Without an error the passenger turns to LeftOverwing1;
        // one who ignores flames goes on, and so does one whose error is to take luggage, in the
        // variant with luggage.
        Volume(Plane.AddChild("Fire", new Vector3(-2, 1, 0.5f)), Vector3.One).Layer = Layers.FireActivator;
        var passenger = Leaving("1L", error);

        RunSeconds(0.5f);

        Assert.Equal(plan, Plan(passenger));
    }

    [Fact]
    public void AStuckHatchIsSeenFromNearbyAndWithNoExitLeftAPassengerIdles()
    {
        var passenger = Leaving("LeftOverwing1");
        // Exits heard of are kept once each, in order, and the plan stays because the passenger's
        // own exit is not among them.
        passenger.ListenUnusableExits(["1L", "1R", "1L"]);
        RunSeconds(0.5f);
        Assert.Equal("ExitPlane LeftOverwing1", Plan(passenger));

        // Close to the hatch, one frame is enough to see that it is stuck. It joins the list as
        // the third and last exit, which leaves only idling.
        passenger.SceneObject.Position = new Vector3(-1.5f, 0, -2);
        RunFrames();

        Assert.Equal("Idle ", Plan(passenger));
        Assert.Equal(["1L", "1R", "LeftOverwing1"], passenger.unusableExits);
    }

    [Fact]
    public void WaitsAtDoorsAddUpUntilAFlightAssistantBlocksTheLastOne()
    {
        var assistant = Play(TestDocuments.Scenario(crew: [CrewTrack()]), level => level.IsMission = true).crew[0];

        Ask(assistant, "Wait", "1L", openable);
        // Neither wait is long enough alone, but 0.6 s and 0.5 s add up to 1.1 s, which is. Only
        // the door of the second wait is then marked and blocked.
        RunSeconds(0.6f);
        Ask(assistant, "Wait", "1R", openable);
        RunSeconds(0.5f);
        Assert.Equal(["1R"], assistant.unusableExits);
        Assert.Equal("ReachAndBlockExit 1R", Plan(assistant));

        // An injury at impact replaces even the blocking of an exit.
        assistant.ForceKoAtImpact();
        RunFrames();
        Assert.Equal("IdleInjuredCrew ", Plan(assistant));
    }

    [Theory]
    [InlineData(ErrorType.NoError, "InFlight_Orlwyn ")]
    [InlineData(ErrorType.NoBrace, "InFlight ")]
    public void InFlightAWarningIsHeededUnlessThatIsThePassengersError(ErrorType error, string plan)
    {
        var passenger = PlayAlone(asMission: true);
        (passenger.errorType, passenger.warnedToBrace) = (error, true);
        Ask(passenger, "InFlight");

        RunFrames(5);

        Assert.Equal(plan, Plan(passenger));
    }

    /// <summary>
    /// A plan without a target ends in a space, which the expected strings have to include.
    /// </summary>
    private static string Plan(Person person) => $"{person.mainBehavior?.behaviorName} {person.mainBehavior?.target}";

    private Passenger Leaving(string exit, ErrorType error = ErrorType.NoError)
    {
        var passenger = PlayAlone(asMission: true);
        // The error is set before the request, so that the first plan is already made with it.
        passenger.errorType = error;
        Ask(passenger, "ExitPlane", exit);
        return passenger;
    }
}
