namespace Orlwyn.Game.Shell.GameService;

/// <summary>How the last sign-in went.</summary>
public enum SignIn
{
    NeverTried,
    Succeeded,
    Failed,
}

public sealed record GamePlayer(string Id, string UserName);

/// <summary>
/// A keeper of achievements and leaderboards. Each request tells, at once or later, whether it worked.
/// </summary>
public interface IGameService
{
    /// <summary>Null while nobody is signed in.</summary>
    GamePlayer? Player { get; }

    void Authenticate(Action<bool> done);

    void ReportScore(long score, string board, Action<bool> done);

    void ReportProgress(string achievementID, double percent, Action<bool> done);

    void ShowLeaderboardUI();

    void ShowAchievementsUI();
}
