namespace Orlwyn.Game.Shell.GameService;

/// <summary>The one way to the game service, kept for the whole run. Failures are logged and never shown.</summary>
public sealed class SocialWrapper(IGameService service) : Component
{
    private static bool waitingForAuthentication;

    /// <summary>Null while no wrapper exists; nothing is reported then.</summary>
    public static IGameService? Service { get; private set; }

    public static bool Authenticated => Service?.Player is not null;

    public static string GetPlayerID() => Service?.Player?.Id ?? "";

    /// <summary>Signs in, unless that failed last time: then it is for the player to ask.</summary>
    public static void AuthenticateAtStart()
    {
        if (Settings.SocialAuthenticated != SignIn.Failed)
            Authenticate();
    }

    public static void Authenticate()
    {
        if (Service is null || waitingForAuthentication || Authenticated)
            return;
        waitingForAuthentication = true;
        Service.Authenticate(succeeded =>
        {
            Log.Write(succeeded ? $"Success {Service?.Player?.UserName}" : "Failed");
            Settings.SocialAuthenticated = succeeded ? SignIn.Succeeded : SignIn.Failed;
            waitingForAuthentication = false;
        });
    }

    public static void ReportScore(long score, string board) =>
        Service?.ReportScore(score, board, succeeded => Log.Write(succeeded ? "Success Post" : "Failed Post"));

    public static void ReportProgress(string achievementID, double progress) => Service?.ReportProgress(
        achievementID, progress, succeeded => Log.Write(succeeded ? "Success Ack" : "Failed Ack"));

    public static void Unlock(string achievementID) => ReportProgress(achievementID, 100);

    public static void ShowLeaderboardUI() => Service?.ShowLeaderboardUI();

    public static void ShowAchievementsUI() => Service?.ShowAchievementsUI();

    protected override void OnCreate()
    {
        (Service, waitingForAuthentication) = (service, false);
        AuthenticateAtStart();
        SceneObject.IsPersistent = true;
    }

    protected override void OnDestroy()
    {
        if (Service == service)
            Service = null;
    }
}
