/*
 * Keeps one account in memory and writes it whole to a JSON file after each accepted change.
 * Authenticate has to come first: until then the account is a blank one and Change refuses
 * reports. Every request calls its callback before it returns, so callers must be ready for the
 * answer at once.
 */
namespace Orlwyn.Game.Shell.GameService;

/// <summary>A game service with one player, whose achievements and best times never leave the data folder.</summary>
public sealed class LocalGameService : IGameService
{
    public const string AchievementsScreen = "GameService/Achievements";
    public const string LeaderboardScreen = "GameService/Leaderboards";

    public const int ScoresPerBoard = 3;

    private readonly JsonFile<Account> file = new("gameService.json");
    private Account account = new();

    public GamePlayer? Player { get; private set; }

    public bool IsUnlocked(string achievementID) => account.Achievements.GetValueOrDefault(achievementID) >= 100;

    /// <summary>The best scores of a leaderboard, the lowest first.</summary>
    public IReadOnlyList<long> BestScores(string board) => account.Leaderboards.GetValueOrDefault(board) ?? [];

    public void Authenticate(Action<bool> done)
    {
        // A new account draws a random id, so it is written back at once to have the same id at
        // the next sign-in.
        account = file.Read();
        file.Write(account);
        Player = new GamePlayer(account.PlayerID, "Local player");
        done(true);
    }

    /// <summary>
    /// With 50, 60 and 70 stored, 55 leaves 50, 55 and 60; 80 drops out again, yet still counts as
    /// reported.
    /// </summary>
    public void ReportScore(long score, string board, Action<bool> done) => done(Change(board, () =>
        account.Leaderboards[board] = [.. BestScores(board).Append(score).Order().Take(ScoresPerBoard)]));

    /// <summary>
    /// The higher percentage stays, so a later, lower report cannot lock an achievement again.
    /// </summary>
    public void ReportProgress(string achievementID, double percent, Action<bool> done) =>
        done(Change(achievementID, () => account.Achievements[achievementID] =
            Math.Max(percent, account.Achievements.GetValueOrDefault(achievementID))));

    public void ShowLeaderboardUI() => Resources.Instantiate(LeaderboardScreen);

    public void ShowAchievementsUI() => Resources.Instantiate(AchievementsScreen);

    private bool Change(string identifier, Action change)
    {
        if (Player is null || identifier == "")
            return false;
        change();
        file.Write(account);
        return true;
    }

    private sealed class Account
    {
        public string PlayerID { get; init; } = $"local-{Guid.NewGuid():N}";
        public SortedDictionary<string, double> Achievements { get; init; } = [];
        /// <summary>
        /// A list may be null in the file; BestScores reads that as empty.
        /// </summary>
        public SortedDictionary<string, List<long>?> Leaderboards { get; init; } = [];
    }
}
