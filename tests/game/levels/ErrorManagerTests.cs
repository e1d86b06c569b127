/*
 * Raises deaths directly through GameOver and checks what the player sees and what state the next
 * try begins in. Begin loads the level and returns its script, a LenientLevel that judges nothing
 * itself and notes the rewinds it is asked for. After GameOver a death runs through its motion,
 * then its tip with the clock stopped, and ends when the controls are enabled again. The tests
 * wait for these two points, ShowsTip and interactionEnabled, instead of fixed times.
 */
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Scenes.Levels;
using Orlwyn.Game.Behaviours;
using Orlwyn.Game.Levels;
using Orlwyn.Game.Levels.Errors;
using Orlwyn.Game.Player.Avatar;
using Orlwyn.Game.Shell;
using Orlwyn.Tests.Game.Player;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;
using static Orlwyn.Tests.Game.Core.TestDocuments;

namespace Orlwyn.Tests.Game.Levels;

/// <summary>The deaths, in an A320 that is empty but for the player, under a script that judges nothing.</summary>
public class ErrorManagerTests : PlayerTest
{
    /// <summary>
    /// Causes after which the level is not asked to go back in time. A cause newly added to the
    /// enum is expected to rewind unless it is listed here.
    /// </summary>
    private static readonly FatalErrorCause[] withoutRewind =
    [
        NoTakeLifeVest, EarlyInflateLiveVest, DrownOnSeats, DrownOnAisle,
        InsideSmoke, WaterDoor, DebrisDoor, NoLifeVest,
    ];

    private static PalvenaErrorManager Errors => errorManagerInstance;

    /// <summary>
    /// The tip's text object exists all the time, so its opacity tells whether it shows.
    /// </summary>
    private static bool ShowsTip => Scene.Require("GameOverText").Require<Text>().Color.A > 0;

    private static bool ShowsBlood => Scene.Require("BloodPanel").Require<Image>().Color.A > 0;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryDeathEndsInItsTipAndAnotherTry(bool isMild)
    {
        var script = Begin(isMild);
        var sawBlood = false;
        // The causes come in ascending enum value, and the set-up relies on it: on reaching
        // KeepLuggage the player is put in the aisle, and from NoLifeVest on an exit is chosen.
        // Reordering the enum changes the conditions under which they are tried.
        foreach (var cause in Enum.GetValues<FatalErrorCause>())
        {
            if (cause == KeepLuggage)
                Stand(0, -3, heading: 0);
            User.chosenExit = cause >= NoLifeVest ? "RightOverwing1" : "";
            Errors.openedDoor = DoorOf(cause == FireDoor ? "RightOverwing2" : "2R");
            Errors.GameOver(cause);
            // Blood comes before the tip, if at all, so the wait stops at whichever is first and
            // the flag is read before the blood can fade.
            RunUntil(() => ShowsBlood || ShowsTip, withinSeconds: 12);
            sawBlood |= ShowsBlood;
            RunUntil(() => ShowsTip, withinSeconds: 12);
            Assert.Equal((0, false), (Level.simulationClockSpeed, Controls.interactionEnabled));
            Assert.Equal(FaultTexts.TipFor(cause).Tip.Second, Scene.Require("GameOverText").Require<Text>().Value);

            Assert.Equal(8, RunUntil(() => Controls.interactionEnabled, withinSeconds: 9), 0.1f);
            // What a death changed must be undone before the next one starts in the same level, or
            // the following causes would begin in a wrong state.
            Assert.Equal((1, false, false, 0),
                (Level.simulationClockSpeed, ShowsTip, ShowsBlood, ShakeCamera.instance.Intensity));
            Assert.Null(Scene.Find<Fire>());
        }
        // The script notes rewinds as they come, so this compares their order as well as their
        // causes.
        Assert.Equal(Enum.GetValues<FatalErrorCause>().Except(withoutRewind), script.Rewinds);
        Assert.Equal(!isMild, sawBlood);
    }

    /// <summary>
    /// The mild presentation leaves out part of a death: 3.5 s for the seat belt and 5 s for
    /// drowning in the seat.
    /// </summary>
    [Theory]
    [InlineData(NoSeatBelt, false, 5.8f)]
    [InlineData(NoSeatBelt, true, 2.3f)]
    [InlineData(NoBrace, false, 5)]
    [InlineData(DrownOnSeats, false, 11.6f)]
    [InlineData(DrownOnSeats, true, 6.6f)]
    public void ADeathTakesItsTime(FatalErrorCause cause, bool isMild, float seconds)
    {
        Begin(isMild);
        Errors.GameOver(cause);
        Assert.Equal(seconds, RunUntil(() => ShowsTip, withinSeconds: 15), 0.1f);
    }

    [Fact]
    public void EachDeathOnFootHasAMotionOfItsOwnWhateverCameBefore()
    {
        Begin();
        Stand(0, -3, heading: 0);
        (FatalErrorCause Cause, string Motion)[] deaths =
            [(HurtInUnsafeArea, "DeathBlast"), (BurstOnAisle, "DeathFire"), (InsideSmoke, "DeathSmoke")];
        foreach (var (cause, motion) in deaths)
        {
            Errors.GameOver(cause);
            RunUntil(() => User.personAnimator.IsIn(motion), withinSeconds: 3);
            RunUntil(() => Controls.interactionEnabled, withinSeconds: 20);
            // Being back in Idle shows that the next motion does not start from the one before.
            Assert.True(User.personAnimator.IsIn("Idle"));
        }
    }

    [Fact]
    public void ABlastTurnsThePlayerWhoIsWalkingAwayToTheAircraft()
    {
        Begin();
        Stand(-9, -4, heading: -100);
        Errors.GameOver(HurtInUnsafeArea);
        RunFrames(2);
        // The aircraft stands at the origin, so the way to it is the negated position without its
        // height. A dot product of 0.99 allows about 8 degrees.
        var toAircraft = (-Body.Position with { Y = 0 }).Normalized;
        Assert.InRange(Vector3.Dot(Body.Forward, toAircraft), 0.99f, 1);
    }

    [Fact]
    public void AVestInflatedInTheSeatFloatsItsWearerUpAndIsFlatWhenTheySitAgain()
    {
        Begin();
        var seated = Body.Position;
        Errors.GameOver(EarlyInflateLiveVest);
        RunSeconds(5);
        // Five seconds in, the wearer floats. By the time the tip shows, body and vest are already
        // back as they were.
        Assert.InRange(Body.Position.Y - seated.Y, 0.2f, 0.35f);
        RunUntil(() => ShowsTip, withinSeconds: 5);
        AssertNear(seated, Body.Position);
        Assert.False(User.hasInflatedLiveVest);
    }

    [Fact]
    public void ATouchCountsOnlyOnceTheTipShowsAndNeverCutsItBelowThreeSeconds()
    {
        Begin();
        // The tap during the death is spent: the tip still lasts its full 8 s. A tap as soon as
        // the tip shows cuts it to 4 s, not to nothing.
        Assert.Equal(8, SecondsOfTip(duringDeath: () => Tap(Key.Pointer), duringTip: () => RunFrames(3)), 0.2f);
        Assert.Equal(4, SecondsOfTip(duringDeath: () => { }, duringTip: () => Tap(Key.Pointer)), 0.2f);

        float SecondsOfTip(Action duringDeath, Action duringTip)
        {
            Errors.GameOver(NoBrace);
            duringDeath();
            RunUntil(() => ShowsTip, withinSeconds: 10);
            duringTip();
            return RunUntil(() => Controls.interactionEnabled, withinSeconds: 10);
        }
    }

    [Fact]
    public void NeitherASecondFaultNorAnEndingActionDisturbsADeath()
    {
        var script = Begin();
        Stand(0, -3, heading: 0);
        User.SetUserSelectedBehavior(Requests.For("TakeLuggage"));
        RunSeconds(1);
        Errors.GameOver(BurstOnAisle);
        Errors.GameOver(InsideSmoke);
        // Ends the luggage behaviour in the middle of the death. Its ending must not start the
        // clock or give back the controls.
        User.mainBehavior!.SafelyDestroy();

        RunUntil(() => Controls.interactionEnabled, withinSeconds: 20);
        Assert.Equal(1, Level.simulationClockSpeed);
        Assert.Equal([BurstOnAisle], script.Rewinds);
        // The second GameOver leaves no entry in the log either.
        Assert.Single(Logger.eventList);
    }

    [Fact]
    public void ABodyThatNeverStandsUpIsNotWaitedForEver()
    {
        Begin();
        Errors.GameOver(LongInsideSmoke);
        // The bound is the check itself, since there is no other assertion.
        RunUntil(() => Controls.interactionEnabled, withinSeconds: 15);
    }

    [Fact]
    public void AHatchThatLetTheFireInIsShutForGood()
    {
        Begin(seat: 'F', row: 11);
        var hatch = Errors.openedDoor = DoorOf("RightOverwing2");
        // Read before the hatch moves, so it can be compared with the place the model returns to.
        var shut = hatch.doorModel!.Position;
        User.SetUserSelectedBehavior(Requests.For("ReachAndForceOpenDoorOnWings", hatch.Name));
        // The death strikes while the hatch is still opening, so both the movement and its result
        // have to be undone.
        RunUntil(() => hatch.opening, withinSeconds: 10);
        Errors.GameOver(FireDoor);
        RunSeconds(20);

        Assert.Equal((false, false, ""), (hatch.opening, hatch.open, User.chosenExit));
        AssertNear(shut, hatch.doorModel.Position);
        Assert.True(Controls.interactionEnabled);
    }

    [Fact]
    public void WhoeverDrownsWithoutAVestIsGivenAFlatOne()
    {
        Begin();
        Stand(0, 3, heading: 0);
        User.chosenExit = "RightOverwing1";
        Errors.GameOver(NoLifeVest);
        RunUntil(() => ShowsTip, withinSeconds: 15);
        // The next try begins with a vest on, otherwise the player would drown again for the same
        // reason.
        Assert.Equal((true, false), (User.hasLifeVest, User.hasInflatedLiveVest));
        Assert.True(Body.Require(BodyParts.WornVest).IsActive);
    }

    [Fact]
    public void TheDescriptionsOutliveTheLevelInItsLanguage()
    {
        Settings.Language = "Italiano";
        Begin();
        // Changing the language and the scene shows that the texts were fixed when the level began
        // and do not depend on its objects.
        Settings.Language = "English";
        SceneLoader.Load(SceneNames.Menu);
        RunFrames(2);
        Assert.Equal("Caduto dalle ali", Errors.GetFatalErrorMessage(FallFromWingsWrongPlace));
        Assert.Equal("Preso bagaglio", Errors.GetNonFatalErrorMessage(NonFatalErrorCause.TakenLuggage));
    }

    private static Door DoorOf(string exit) => Scene.Require(exit).Require<Door>();

    /// <summary>
    /// The setting and the document have to be registered before the scene is loaded. The script is
    /// created outside the scene's builder so that the test holds the same instance that runs the
    /// level.
    /// </summary>
    private LenientLevel Begin(bool isMild = false, char seat = 'D', int row = 18)
    {
        var script = new LenientLevel { scenarioName = "Test" };
        Configuration.Set("Presentation", isMild ? "Mild" : "");
        Resources.Add("XML/Scenarios/Test", () => Scenario([PassengerTrack(row, seat, "<Tag>User</Tag>")]));
        SceneLoader.Define(new SceneDefinition("Level", () =>
        {
            _ = new SceneObject(GroundMotion.TerrainName);
            new LevelScene(Fleet.A320, level: 2, binName: "OverheadBinDoor_29").RunBy(script);
        }));
        SceneLoader.Load("Level");
        RunSeconds(5);
        return script;
    }

    /// <summary>A level in the water landing's cabin that plays nothing, judges nothing and rewinds nothing.</summary>
    internal sealed class LenientLevel() : ScriptedLevel(2, "Lenient")
    {
        public List<FatalErrorCause> Rewinds { get; } = [];

        /// <summary>
        /// Noting the cause replaces the actual rewind, so the clock stays where the death left it.
        /// </summary>
        public override void BackInTime(FatalErrorCause gameOverCause) => Rewinds.Add(gameOverCause);

        protected override void SetUp() { }

        /// <summary>
        /// With the judging methods empty, a test can stand the player anywhere at any time, and
        /// the faults that occur are those it raises itself.
        /// </summary>
        protected override void JudgeSeatRow() { }

        protected override void JudgeAisle() { }

        protected override void JudgeOutside() { }

        protected override void Play() { }
    }
}
