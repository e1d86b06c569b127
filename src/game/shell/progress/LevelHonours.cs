using static Orlwyn.Game.Shell.GameService.GameServicesDefinition;

namespace Orlwyn.Game.Shell.Progress;

/// <summary>What a scripted level can earn on the game service.</summary>
/// <param name="GoldAchievement">For a run without a fault.</param>
/// <param name="TimeLimit">Seconds of play, penalties not counted.</param>
/// <param name="TimeAchievement">For a run within the limit.</param>
/// <param name="Leaderboard">Where the time score goes, in milliseconds.</param>
public sealed record LevelHonours(string GoldAchievement, int TimeLimit, string TimeAchievement, string Leaderboard)
{
    /// <summary>Null for the tutorial and the generated missions.</summary>
    public static LevelHonours? Of(int level) => level switch
    {
        1 => new(achievement_runway_overrun_gold_medal, 165,
            achievement_runway_overrun_time_medal, leaderboard_best_time__runway_overrun),
        2 => new(achievement_water_landing_gold_medal, 155,
            achievement_water_landing_time_medal, leaderboard_best_time__water_landing),
        3 => new(achievement_ground_collision_gold_medal, 135,
            achievement_ground_collision_time_medal, leaderboard_best_time__ground_collision),
        4 => new(achievement_crash_landing_gold_medal, 105,
            achievement_crash_landing_time_medal, leaderboard_best_time__crash_landing),
        5 => new(achievement_rejected_takeoff_gold_medal, 140,
            achievement_rejected_takeoff_time_medal, leaderboard_best_time__rejected_takeoff),
        6 => new(achievement_fumes_in_the_cabin_gold_medal, 130,
            achievement_fumes_in_the_cabin_time_medal, leaderboard_best_time__fumes_in_the_cabin),
        _ => null,
    };
}
