/*
 * Opens the debriefing screen on a log made for each test and follows the player from there to the
 * next scene. Finish writes the log, saves it and opens the screen, and AssertLeavesFor checks the
 * destination and that one score was reported on the way. ScoreCounter takes the place of the game
 * service and keeps the scores it is sent. The destinations are empty scenes, so the tests see
 * which one is loaded without running it.
 */
using Orlwyn.Game.Levels.Debriefing;
using Orlwyn.Game.Levels.Errors;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.GameService;
using Orlwyn.Game.Shell.Progress;
using Orlwyn.Tests.Game.Shell;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Tests.Game.Levels;

public class DebriefingTests : ScreenTest
{
    private readonly ScoreCounter service = new();

    public DebriefingTests()
    {
        // These have to be defined before a test leaves the debriefing, since the scene loader is
        // asked for them by name.
        foreach (var scene in (string[])[SceneNames.Menu, SceneNames.KnowledgeTest, .. SceneNames.OfLevel])
            SceneLoader.Define(new SceneDefinition(scene, () => { }));
        new SceneObject("SocialWrapper").Add(new SocialWrapper(service));
    }

    /// <summary>
    /// Searches the current scene on each reading, so it works only while the debriefing is open.
    /// </summary>
    private static PalvenaDebriefingMobile Debriefing => Scene.Require<PalvenaDebriefingMobile>();

    [Fact]
    public void ListsTheFaultsAndThenShowsTheScore()
    {
        Finish(level: 1, NonFatalErrorCause.TakenLuggage, FatalErrorCause.NoBrace, FatalErrorCause.NoBrace);
        Assert.Equal("没有支撑\n随身携带行李\n", TextOf("ErrorDescriptionText"));
        Assert.Equal("Did not brace\nTook luggage\n", TextOf("ErrorEnglishText"));
        // The penalty column holds the sum for a line and not the price of one fault: 30 s for
        // both NoBrace faults and 5 for the luggage make the 35 s below.
        Assert.Equal(("x2\nx1\n", "+30s\n+5\n"), (TextOf("ErrorMultiplierText"), TextOf("ErrorPenaltyText")));
        Assert.Equal(("1m 05s", "0m 35s"), (TextOf("EvacuationTime"), TextOf("PenaltyTime")));
        Assert.Single(Scene.Require("Content").Children, row => row.Name == "Band" && row.Active);
        Assert.Null(Scene.Find("ScoreDebriefing"));

        Click("Forward");
        // The 1m 05s of the evacuation and the 35 s of penalty add up to the score shown.
        Assert.Equal("1m 40s", TextOf("TimeScore"));
        Assert.NotNull(Scene.Find("TrophyLabelNone"));
        Assert.Equal(0.6f, RunUntil(() => Debriefing.Require<SoundSource>().IsPlaying, withinSeconds: 5), 0.1f);
    }

    [Fact]
    public void AFaultlessRunOpensOnItsMedalAndIsReportedOnce()
    {
        Finish(level: 1);
        Assert.Null(Scene.Find("ErrorDebriefing") ?? Scene.Find("TrophyLabelNone"));
        Assert.Same(Resources.Load<Sprite>("Medals/GoldMedal"), Scene.Require("Trophy").Require<Image>().Sprite);
        // The score goes out some time after the screen opens. It is in milliseconds of whole
        // seconds, so a run of 65.5 s is reported as 65,000.
        Assert.Empty(service.Scores);
        RunSeconds(2);
        Assert.Equal([65_000], service.Scores);
        Click("Forward");
        AssertLeavesFor(SceneNames.Menu);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRatingIsAskedForUntilThePlayerGoesForwardFromIt(bool goesForward)
    {
        Finish(level: 2);
        Click("Forward");
        Assert.NotNull(Scene.Find("Rating"));
        if (goesForward)
            Click("Forward");
        else
            Tap(Key.Back);
        AssertLeavesFor(SceneNames.Menu);
        // Leaving with the back key leads to the same menu but does not count as having seen the
        // rating, so it will be shown again.
        Assert.Equal(goesForward, Settings.RatingShown);
    }

    /// <summary>
    /// The test is proposed when three things hold: the level is the fourth, the first test was
    /// taken, and the second has not been proposed yet. The other rows each break one of them.
    /// </summary>
    [Theory]
    [InlineData(4, true, false, SceneNames.KnowledgeTest)]
    [InlineData(4, true, true, SceneNames.Menu)]
    [InlineData(4, false, false, SceneNames.Menu)]
    [InlineData(5, true, false, SceneNames.Menu)]
    public void TheSecondTestFollowsTheFourthLevelOnce(int level, bool tookFirst, bool sawSecond, string next)
    {
        (Settings.FirstTestCompleted, Settings.SecondTestProposed) = (tookFirst, sawSecond);
        Finish(level, FatalErrorCause.FireDoor);
        Tap(Key.Back);
        AssertLeavesFor(next);
    }

    [Fact]
    public void ReplayDropsTheLogAndNoLaterPressChangesTheWay()
    {
        Finish(level: 3);
        Click("Replay");
        // The first press decides the destination. Both later ones fall in the time before the
        // scene changes and must have no effect.
        Debriefing.ForwardPressed();
        Tap(Key.Back);
        AssertLeavesFor(SceneNames.GroundCollision);
        Assert.Null(Scene.Find<PalvenaLogger>());
    }

    [Fact]
    public void TheLinksComeFromTheConfiguration()
    {
        using var host = new RecordingHost();
        Configuration.Set("Links:Store", "https://store.example/orlwyn");
        Configuration.Set("Links:FeedbackMail", "hello@orlwyn.example");
        Finish(level: 2);
        Click("Forward");
        Click("Store");
        Click("Feedback");
        // The subject is escaped for a mail link, which turns its spaces into %20.
        Assert.Equal(
            ["https://store.example/orlwyn", "mailto:hello@orlwyn.example?subject=Orlwyn%20-%20Feedback&body="],
            host.Opened.Select(link => link.OriginalString));
    }

    /// <summary>
    /// Fatal faults are logged before the others, whatever order the caller gives them in, and the
    /// tests' expected lists rely on that.
    /// </summary>
    private void Finish(int level, params Enum[] faults)
    {
        var log = PalvenaLogger.AddToScene();
        log.levelNum = level;
        // The log has to exist before this time passes, because it is the length of the run. The
        // extra half second keeps it clear of the change from 64 to 65.
        RunSeconds(65.5f);
        foreach (var fault in faults.OfType<FatalErrorCause>())
            log.LogFault(default, fault);
        foreach (var fault in faults.OfType<NonFatalErrorCause>())
            log.LogFault(default, fault);
        log.SaveLog(true);
        // The screen gets its fault descriptions from an error manager. A disabled one can supply
        // them without judging anything.
        new SceneObject("ErrorManager").Add(new PalvenaErrorManager { Enabled = false });
        Open(SceneNames.Debriefing);
        RunSeconds(1.3f);
    }

    private void AssertLeavesFor(string scene)
    {
        RunSeconds(2);
        Assert.Equal(scene, SceneLoader.CurrentName);
        // Holds for runs with faults too, and catches a second report made while leaving.
        Assert.Single(service.Scores);
    }

    /// <summary>
    /// Has a signed-in player and records scores, but leaves the callbacks uncalled, so the screen
    /// must get on without an answer.
    /// </summary>
    private sealed class ScoreCounter : IGameService
    {
        public List<long> Scores { get; } = [];

        public GamePlayer? Player { get; } = new("1", "Tester");

        public void Authenticate(Action<bool> done) { }

        public void ReportScore(long score, string board, Action<bool> done) => Scores.Add(score);

        public void ReportProgress(string achievementID, double percent, Action<bool> done) { }

        public void ShowLeaderboardUI() { }

        public void ShowAchievementsUI() { }
    }
}
