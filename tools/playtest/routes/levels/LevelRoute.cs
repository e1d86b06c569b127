/*
 * Plays a level from outside, as a player would. Prepare stores the settings and loads the menu;
 * Play then opens the level's card, hands over to the subclass's Survive and checks the outcome in
 * Judge and ReadDebriefing. The fault list given to the constructor steers all of it: the route's
 * name, the verdict that is expected and the number of debriefing pages. Survive must leave the
 * player where the level ends by itself, because Play waits for the debriefing scene next.
 */
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Playtest.Routes.Levels;

/// <summary>
/// A scripted level, from its card in the menu through the debriefing and back. A route that names no faults must win
/// gold within the level's time; any other must commit exactly those that it names, in that order.
/// </summary>
public abstract class LevelRoute(int level, params Enum[] faults) : Route
{
    private const int LevelBeforeRating = 2, LevelBeforeSecondTest = 4;

    public override string Name => faults.Length == 0 ? $"level{level}" : $"level{level}-faults";

    public override void Prepare()
    {
        Settings.GraphicsWarningShown = Settings.TutorialPlayed = Settings.UseSubtitles = true;
        Settings.FirstTestProposed = Settings.FirstTestCompleted = true;
        // Level 5 gets bronze for levels 1 to 4, and level 1 gets none. The route's own level is
        // not touched here.
        for (var earlier = 1; earlier < level; earlier++)
            Settings.SetBestMedal(earlier, Medals.Bronze);
        SceneLoader.Load(SceneNames.Menu);
    }

    public sealed override void Play(Pilot pilot)
    {
        Enter(pilot);
        Survive(pilot);
        pilot.WaitForScene(SceneNames.Debriefing);
        Judge(pilot, PalvenaLogger.loggerInstance);
        ReadDebriefing(pilot, PalvenaLogger.loggerInstance);
    }

    /// <summary>Plays from the level's first frame until the player is safe.</summary>
    protected abstract void Survive(Pilot pilot);

    private static string Written(string path) => Scene.Require(path).Require<Text>().Value;

    private void Enter(Pilot pilot)
    {
        pilot.OpenCard(level);
        pilot.WaitUntil(() => Scene.Find("TouchToStartButton") is not null, 30, "the level to be loaded");
        pilot.Wait(3);
        pilot.Shoot("loading");
        pilot.Click("TouchToStartButton");
        pilot.WaitForScene(SceneNames.OfLevel[level]);
    }

    private void Judge(Pilot pilot, PalvenaLogger log)
    {
        // Filled in before the checks, so that the report has the medal, the whole seconds and the
        // faults even when a check fails.
        var report = pilot.Report;
        (report.Medal, report.PlaySeconds) = (log.currentBadge, (int)log.playSeconds);
        report.Faults = [.. pilot.Faults.Select(cause => cause.ToString())];
        // Order and repeats both count: a fault suffered twice must stand twice in the list, each
        // time in its place.
        pilot.Expect(pilot.Faults.SequenceEqual(faults), $"the faults [{string.Join(", ", faults)}]");
        if (faults.Length == 0)
            pilot.Expect(log.currentBadge == Medals.Gold && log.playSeconds <= LevelHonours.Of(level)!.TimeLimit,
                "gold, in time");
    }

    private void ReadDebriefing(Pilot pilot, PalvenaLogger log)
    {
        // Two fatal faults and three others make 2 * 15 + 3 * 5 = 45; with no faults the sum is 0,
        // and the score below is the bare playing time.
        var penalty = faults.Sum(cause => cause is FatalErrorCause ? 15 : 5);
        pilot.Wait(1.5f);
        if (faults.Length > 0)
        {
            pilot.Shoot("debriefing-faults");
            var rows = Written("ErrorMultiplierText").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // One row per distinct fault, with its count after a single leading character. The
            // water landing names 16 faults, DrownOnSeats twice, so it needs 15 rows whose counts
            // add up to 16.
            pilot.Expect(rows.Length == faults.Distinct().Count()
                && rows.Sum(row => int.Parse(row[1..])) == faults.Length);
            pilot.Expect(Written("PenaltyTime") == TimeText.Of(penalty));
            pilot.Click("Forward");
        }
        pilot.Wait(2);
        pilot.Shoot("debriefing-score");
        // The fraction is cut off before the penalty is added: 92.7 seconds and a penalty of 45
        // must read as 137.
        pilot.Expect(Written("TimeScore") == TimeText.Of((int)log.playSeconds + penalty));
        pilot.Click("Forward");
        if (level == LevelBeforeRating)
        {
            pilot.Expect(Scene.Find("Rating") is not null, "to be asked for a rating");
            pilot.Shoot("rating");
            pilot.Click("Forward");
        }

        pilot.WaitForScene(level == LevelBeforeSecondTest ? SceneNames.KnowledgeTest : SceneNames.Menu);
        pilot.Wait(3);
        pilot.Shoot("afterwards");
        pilot.Expect(Settings.BestMedal(level) == pilot.Report.Medal);
    }
}
