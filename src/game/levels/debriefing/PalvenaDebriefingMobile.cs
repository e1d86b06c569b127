/*
 * Leads the player from the faults of a run to its score, sometimes to the rating panel, and out
 * to the next scene. OnStart takes the log, fills the panels and opens the first one;
 * ForwardPressed then moves on by looking at which panel is active. The ways out to another scene
 * go through Leave, which lets only the first one through. The run is reported by a timer on the
 * score panel or by Leave, whichever comes first.
 */
using Orlwyn.Game.Levels.Rules;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Game.Levels.Debriefing;

/// <summary>
/// The screen after a scripted level: the faults with their penalties, then the time score and the medal, and once a
/// request for a rating. It reports the run to the game service once, however it is left.
/// </summary>
public sealed class PalvenaDebriefingMobile : Component
{
    public const float RowHeight = 40;

    /// <summary>
    /// Five rows of RowHeight: the list keeps this height for up to five faults and grows from the
    /// sixth.
    /// </summary>
    private const float LeastListHeight = 200;
    private const int LevelBeforeRating = 2, LevelBeforeSecondTest = 4;
    private const float ReportSeconds = 3;

    /// <summary>The score panel's controller, whose bool "Trophy" presents the medal.</summary>
    public AnimationController scoreAnimator = null!;

    private PalvenaLogger log = null!;
    private SceneObject errorDebriefing = null!, scoreDebriefing = null!, ratingPanel = null!;
    /// <summary>
    /// Shared by the timed report and the one in Leave, so that the second of them does nothing.
    /// </summary>
    private bool achievementUnlocked;
    private bool isLeaving;

    public void ForwardPressed()
    {
        // Leave would ignore a second press by itself, but the panels could still change during
        // the fade.
        if (isLeaving)
            return;
        if (errorDebriefing.Active)
        {
            OpenScorePanel();
        }
        else if (scoreDebriefing.Active && log.levelNum == LevelBeforeRating && !Settings.RatingShown)
        {
            (ratingPanel.Active, scoreDebriefing.Active) = (true, false);
        }
        else
        {
            // Only going forward from the rating panel marks it as shown. Leaving it by the back
            // key does not, so it can come up again.
            if (ratingPanel.Active)
                Settings.RatingShown = true;
            Leave(FadeOutAndLoadMenu());
        }
    }

    /// <summary>
    /// The body of an iterator does not start until it is run, so a press that Leave turns down
    /// destroys no log.
    /// </summary>
    public void Replay() => Leave(FadeAndLoadLevel());

    public void OpenStore() => Device.OpenLink(Configuration.Get("Links:Store"));

    public void SendFeedback()
    {
        // Without a configured address nothing happens. The subject is escaped because a mailto
        // link may not contain spaces.
        if (Configuration.Get("Links:FeedbackMail") is { } address)
            Device.OpenLink($"mailto:{address}?subject={Uri.EscapeDataString("Orlwyn - Feedback")}&body=");
    }

    protected override void OnStart()
    {
        log = PalvenaLogger.loggerInstance;
        (errorDebriefing, scoreDebriefing) = (Scene.Require("ErrorDebriefing"), Scene.Require("ScoreDebriefing"));
        ratingPanel = Scene.Require("Rating");
        ratingPanel.Active = false;
        WriteScore();
        // With no faults the score panel comes first, and the next press of forward starts from
        // there.
        if (ListFaults() == 0)
            OpenScorePanel();
        else
            scoreDebriefing.Active = false;
        Run(After(0.25f, () => FadeInOut.instance.FadeIn(1)));
    }

    protected override void Step()
    {
        if (Input.WasPressed(Key.Back))
            Leave(FadeOutAndLoadMenu());
    }

    private static IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private static void Write(SceneObject panel, string path, string text) =>
        panel.Require(path).Require<Text>().Value = text;

    private void WriteScore()
    {
        // The fraction is cut off before the penalty is worked out, so the two times shown add up
        // to the time score. With 95.8 seconds played and a time score of 125, they are 95 and 30.
        var evacuationSeconds = (int)log.playSeconds;
        Write(errorDebriefing, "Base/EvacuationTime", TimeText.Of(evacuationSeconds));
        Write(errorDebriefing, "Base/PenaltyTime", TimeText.Of(log.timeScore - evacuationSeconds));
        Write(scoreDebriefing, "Base/TimeScore", TimeText.Of(log.timeScore));
        scoreDebriefing.Require("Base/Trophy").Require<Image>().Sprite =
            Resources.Load<Sprite>(Medals.SpritePath(log.currentBadge));
    }

    /// <returns>The number of rows.</returns>
    private int ListFaults()
    {
        var (rows, list) = (FaultTable.Of(log), errorDebriefing.Require("Base/Scroll/Viewport/Content"));
        list.Require<Element>().Size = new Vector2(0, MathF.Max(LeastListHeight, RowHeight * rows.Count));
        // Each column is one text with a line per row, and the columns line up only by their line
        // breaks. A break inside a description would push its column out of step with the others.
        Write(list, "ErrorDescriptionText", string.Concat(rows.Select(row => row.Description + '\n')));
        Write(list, "ErrorEnglishText", string.Concat(rows.Select(row => row.English + '\n')));
        Write(list, "ErrorMultiplierText", string.Concat(rows.Select(row => row.Multiplier + '\n')));
        Write(list, "ErrorPenaltyText", string.Concat(rows.Select(row => row.Penalty + '\n')));

        // The bands behind every other row end with the rows, short of the list's least height.
        var bands = list.Children.Where(child => child.Name == "Band").ToList();
        // Counting from zero, band 0 lies behind row 1, band 1 behind row 3. With four rows these
        // two are on, and band 2, which would need row 5, is off.
        for (var band = 0; band < bands.Count; band++)
            bands[band].Active = 2 * band + 1 < rows.Count;
        return rows.Count;
    }

    // The music waits for a medal's fanfare to end.
    private void OpenScorePanel()
    {
        var hasMedal = log.currentBadge != Medals.None;
        (scoreDebriefing.Active, errorDebriefing.Active) = (true, false);
        scoreDebriefing.Require("Base/TrophyLabelNone").Active = !hasMedal;
        scoreAnimator.SetBool("Trophy", hasMedal);
        // If the player leaves within these seconds, Leave stops this sequence and makes the
        // report itself.
        Run(After(ReportSeconds, UnlockAchievement));
        Run(StartBaseMusic(delay: hasMedal ? 3.5f : 0.6f));
    }

    /// <summary>
    /// The sound source is looked up at once; only its Play waits for the delay.
    /// </summary>
    private IEnumerable<Wait> StartBaseMusic(float delay) => After(delay, Require<SoundSource>().Play);

    private void UnlockAchievement()
    {
        if (Once.Only(ref achievementUnlocked))
            log.UnlockAchievementAndSendTimeScore();
    }

    private void Leave(IEnumerable<Wait> wayOut)
    {
        if (!Once.Only(ref isLeaving))
            return;

        // A fade-in that is still to come would undo the fade-out.
        StopSequences();
        // Stopping the sequences may have dropped the timed report, so it is made here, even if
        // the score panel was never opened. The way out has to be run after the stop, or it would
        // be stopped too.
        UnlockAchievement();
        Run(wayOut);
    }

    private IEnumerable<Wait> FadeOutAndLoadMenu()
    {
        FadeInOut.instance.FadeOut(1, keepsDarkness: true);
        yield return Wait.Seconds(1.1f);
        // The knowledge test takes the place of the menu only after level 4, with the first test
        // completed and the second not yet proposed.
        var isTestDue =
            log.levelNum == LevelBeforeSecondTest && Settings.FirstTestCompleted && !Settings.SecondTestProposed;
        SceneLoader.Load(isTestDue ? SceneNames.KnowledgeTest : SceneNames.Menu);
    }

    private IEnumerable<Wait> FadeAndLoadLevel()
    {
        // Leave has already reported the run from this log.
        log.SceneObject.Destroy();
        FadeInOut.instance.FadeOut(0.3f, keepsDarkness: true);
        yield return Wait.Seconds(0.3f);
        SceneLoader.Load(SceneNames.OfLevel[log.levelNum]);
    }
}
