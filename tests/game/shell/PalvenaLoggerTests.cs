/*
 * Tests how a run is scored, stored and rewarded. Play puts a logger in the scene, lets the time
 * pass, logs the named faults and saves the run as completed; the tests then compare the logger,
 * the stored records, the best results in Settings and the honours held by the game service. Time
 * comes only from the frames that are run, so the play times are exact.
 */
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.GameService;
using Orlwyn.Game.Shell.Progress;
using Orlwyn.Game.Shell.Telemetry;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Tests.Game.Shell;

public sealed class PalvenaLoggerTests : ShellTest
{
    public PalvenaLoggerTests()
    {
        // A sixteenth has an exact binary value, so adding up frames gives no rounding error. The
        // time limit below, met at 105 seconds and missed at 105.1, depends on that.
        FrameSeconds = 1 / 16f;
        DBManager.Build();
    }

    /// <summary>
    /// Play time is cut to whole seconds, so 97.8 counts as 97. Each TakenLuggage, WrongDirection
    /// or StandNoVest adds 5 seconds and NoBrace adds 15, which gives 97 + 3 * 5 + 15 = 127 in the
    /// last row. The medal goes by the number of different kinds, so the same fault twice still
    /// leaves Silver while two kinds leave Bronze.
    /// </summary>
    [Theory]
    [InlineData("", 97, "Gold", 3)]
    [InlineData("TakenLuggage TakenLuggage", 107, "Silver", 2)]
    [InlineData("TakenLuggage WrongDirection", 107, "Bronze", 1)]
    [InlineData("StandNoVest NoBrace StandNoVest StandNoVest", 127, "None", 0)]
    public void FaultsCostSecondsAndTheirKindsCostTheMedal(string faults, int score, string medal, int badge)
    {
        var log = Play(level: 1, seconds: 97.8f, faults);

        Assert.Equal((score, medal), (log.timeScore, log.currentBadge));
        var record = StoredRecords("PVSession").Single();
        Assert.Equal((score, badge, 97), ((int)record["Score"]!, (int)record["Badge"]!, (int)record["PlaySeconds"]!));
        Assert.Equal(faults, string.Join(' ', record["Errors"]!.AsArray().Select(error => error!["Cause"])));
    }

    [Fact]
    public void TheBestMedalAndTheBestTimeOnlyImproveEachByItself()
    {
        Play(3, 10, "NoBrace");
        Assert.Equal(("None", 25), (Settings.BestMedal(3), Settings.BestTime(3)));
        // This run scores 30 + 5 = 35: a better medal but a worse time, so only the medal changes.
        // The next scores 5 + 10 = 15 with two kinds of fault, so only the time does.
        Play(3, 30, "TakenLuggage");
        Assert.Equal(("Silver", 25), (Settings.BestMedal(3), Settings.BestTime(3)));
        Play(3, 5, "TakenLuggage WrongDirection");
        Assert.Equal(("Silver", 15), (Settings.BestMedal(3), Settings.BestTime(3)));
    }

    [Fact]
    public void AnAbandonedRunIsRecordedWithoutItsPausesAndEarnsNothing()
    {
        var log = PalvenaLogger.AddToScene();
        log.LogAction(new Vector3(1, 2, 3), "SitDown", null);
        RunSeconds(2);
        // The five seconds between pause and resume must not count: 2 + 3 = 5 is what both the
        // session and the device's total usage show.
        log.GamePaused();
        RunSeconds(5);
        log.GameResumed();
        RunSeconds(3);
        log.SaveLog(false);

        var record = StoredRecords("PVSession").Single();
        Assert.Equal((3599, -1, 5), ((int)record["Score"]!, (int)record["Badge"]!, (int)record["PlaySeconds"]!));
        Assert.Equal((17, 17), ((int)record["MinFps"]!, (int)record["MaxFps"]!));
        Assert.EndsWith(
            "\"PosX\":1,\"PosY\":2,\"PosZ\":3,\"BehaviorName\":\"SitDown\",\"BehaviorTarget\":\"\"}]",
            record["Actions"]!.ToJsonString());
        Assert.Equal(5, (float)StoredRecords("DeviceProfile").Single()["TotalAppUsage"]!);
        Assert.False(Settings.HasCompleted(0));
    }

    /// <summary>
    /// The time medal looks at play time without penalties, so 105 seconds with a fault earns it
    /// although the score is 110. In the second row the score is cut to 105, but 105.1 seconds of
    /// play is too late. The leaderboard takes the score in thousandths of a second.
    /// </summary>
    [Theory]
    [InlineData(105, "TakenLuggage", false, true, 110_000)]
    [InlineData(105.1f, "", true, false, 105_000)]
    public void HonoursGoByMedalAndByPlayTimeAndLastToTheNextStart(
        float seconds, string faults, bool gold, bool inTime, long score)
    {
        new SceneObject("Social").Add(new SocialWrapper(new LocalGameService()));
        Play(level: 0, seconds: 1, "");
        Play(level: 4, seconds, faults).UnlockAchievementAndSendTimeScore();

        // A second service that shares no object with the first can know the player and the
        // honours only from what was stored, as after a restart.
        var later = new LocalGameService();
        later.Authenticate(_ => { });
        Assert.Equal(SocialWrapper.GetPlayerID(), later.Player!.Id);
        Assert.True(later.IsUnlocked(GameServicesDefinition.achievement_tutorial_completed));
        Assert.Equal(gold, later.IsUnlocked(GameServicesDefinition.achievement_crash_landing_gold_medal));
        Assert.Equal(inTime, later.IsUnlocked(GameServicesDefinition.achievement_crash_landing_time_medal));
        Assert.Equal([score], later.BestScores(GameServicesDefinition.leaderboard_best_time__crash_landing));
    }

    [Fact]
    public void AfterAFailedSignInOnlyThePlayerTriesAgain()
    {
        // Has to be set before the wrapper is made, because the remembered failure is what keeps
        // it from signing in by itself.
        Settings.SocialAuthenticated = SignIn.Failed;
        new SceneObject("Social").Add(new SocialWrapper(new LocalGameService()));
        Assert.Equal("", SocialWrapper.GetPlayerID());

        SocialWrapper.Authenticate();

        Assert.Equal((true, SignIn.Succeeded), (SocialWrapper.Authenticated, Settings.SocialAuthenticated));
    }

    private PalvenaLogger Play(int level, float seconds, string faults)
    {
        var log = PalvenaLogger.AddToScene();
        log.levelNum = level;
        RunSeconds(seconds);
        foreach (var fault in faults.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A name is tried as a fatal cause first and then as a non-fatal one; a name in
            // neither list throws, so a typing error in the test data cannot pass as a run without
            // faults.
            if (Enum.TryParse<FatalErrorCause>(fault, out var fatal))
                log.LogFault(Vector3.Zero, fatal);
            else
                log.LogFault(Vector3.Zero, Enum.Parse<NonFatalErrorCause>(fault));
        }
        log.SaveLog(true);
        return log;
    }
}
