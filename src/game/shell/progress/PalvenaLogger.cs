using Orlwyn.Game.Shell.GameService;
using Orlwyn.Game.Shell.Telemetry;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Shell.Progress;

/// <summary>
/// The log of one run: what the player did and how long it took, and at the end the time score and the medal.
/// It outlives its scene, so that the end screens and the menu can read it.
/// </summary>
public sealed class PalvenaLogger : Component
{
    /// <summary>Seconds added to the time score for each fault.</summary>
    public const int fatalPenality = 15, nonFatalPenality = 5;

    private const int UnfinishedScore = 3599;

    private readonly List<PalvenaLogEvent> events = [];
    private bool paused;

    public static PalvenaLogger loggerInstance { get; private set; } = null!;

    /// <summary>0 is the tutorial, 1 to 6 the scripted levels, 7 a random mission and 8 one from the editor.</summary>
    public int levelNum { get; set; }

    public string levelName { get; set; } = "Level";
    public bool isFearful { get; set; }

    public DateTime startTime { get; private set; }
    public DateTime stopTime { get; private set; }
    public IReadOnlyList<PalvenaLogEvent> eventList => events;
    public FrameRateStatistic FrameRate { get; } = new(Time.SinceSceneLoad);

    /// <summary>Time played, without pauses.</summary>
    public float playSeconds { get; private set; }

    /// <summary>The log has been saved, which happens once.</summary>
    public bool IsClosed { get; private set; }

    public bool isCompleted { get; private set; }

    /// <summary>Whole seconds played, plus the penalties.</summary>
    public int timeScore { get; private set; }

    /// <summary>One of <see cref="Medals"/> once the run is completed; empty otherwise.</summary>
    public string currentBadge { get; private set; } = "";

    /// <summary>How often each <see cref="FatalErrorCause"/> occurred, once the run is completed.</summary>
    public int[] fatalErrors { get; } = new int[Enum.GetValues<FatalErrorCause>().Length];

    /// <summary>How often each <see cref="NonFatalErrorCause"/> occurred, once the run is completed.</summary>
    public int[] nonFatalErrors { get; } = new int[Enum.GetValues<NonFatalErrorCause>().Length];

    /// <summary>Makes the object "Logger", which the scene of every run holds.</summary>
    public static PalvenaLogger AddToScene() => new SceneObject("Logger").Add<PalvenaLogger>();

    public void AddLogEvent(PalvenaLogEvent logEvent) => events.Add(logEvent);

    public void LogAction(Vector3 position, string behaviorName, string? behaviorTarget) =>
        AddLogEvent(new PalvenaActionLogEvent(Time.LocalNow, position, behaviorName, behaviorTarget ?? ""));

    public void LogFault(Vector3 position, FatalErrorCause cause) =>
        AddLogEvent(new PalvenaFatalErrorLogEvent(Time.LocalNow, position, cause));

    public void LogFault(Vector3 position, NonFatalErrorCause cause) =>
        AddLogEvent(new PalvenaNonFatalErrorLogEventType(Time.LocalNow, position, cause));

    public void GamePaused() => paused = true;

    public void GameResumed() => paused = false;

    /// <summary>Ends the run: scores it if it was completed, keeps the bests and hands it to the telemetry.</summary>
    public void SaveLog(bool onCompleteness)
    {
        if (IsClosed)
            return;
        (IsClosed, isCompleted, stopTime) = (true, onCompleteness, Time.LocalNow);
        timeScore = UnfinishedScore;
        if (isCompleted)
        {
            Score();
            KeepBests();
            if (levelNum == 0)
                SocialWrapper.Unlock(GameServicesDefinition.achievement_tutorial_completed);
        }

        Settings.TotalAppUsage += playSeconds;
        DeviceProfile.SaveAfterRun(startTime);
        SessionRecord.Save(this);
        DBManager.sendData();
    }

    public void UnlockAchievementAndSendTimeScore()
    {
        var honours = LevelHonours.Of(levelNum);
        if (honours is not null && currentBadge == Medals.Gold)
            SocialWrapper.Unlock(honours.GoldAchievement);
        if (honours is not null && playSeconds <= honours.TimeLimit)
            SocialWrapper.Unlock(honours.TimeAchievement);
        SocialWrapper.ReportScore(timeScore * 1000L, honours?.Leaderboard ?? "");
    }

    protected override void OnCreate()
    {
        // After a mission from the editor, the menu leaves that run's log behind.
        if (loggerInstance.Exists())
            loggerInstance.SceneObject.Destroy();
        loggerInstance = this;
        startTime = stopTime = Time.LocalNow;
        SceneObject.IsPersistent = true;
    }

    protected override void Step()
    {
        if (paused || IsClosed)
            return;
        playSeconds += Time.Delta;
        if (Time.BeginsFrame)
            FrameRate.CountFrame(Time.RealDelta);
    }

    private void Score()
    {
        Array.Clear(fatalErrors);
        Array.Clear(nonFatalErrors);
        foreach (var fault in events.OfType<PalvenaFatalErrorLogEvent>())
            fatalErrors[(int)fault.errorCause]++;
        foreach (var fault in events.OfType<PalvenaNonFatalErrorLogEventType>())
            nonFatalErrors[(int)fault.errorCause]++;

        timeScore = (int)playSeconds + fatalPenality * fatalErrors.Sum() + nonFatalPenality * nonFatalErrors.Sum();
        currentBadge = Medals.For(fatalErrors.Count(times => times > 0), nonFatalErrors.Count(times => times > 0));
    }

    private void KeepBests()
    {
        if (Medals.Rank(currentBadge) > Medals.Rank(Settings.BestMedal(levelNum)))
            Settings.SetBestMedal(levelNum, currentBadge);
        Settings.SetBestTime(levelNum, Math.Min(timeScore, Settings.BestTime(levelNum) ?? int.MaxValue));
    }
}
