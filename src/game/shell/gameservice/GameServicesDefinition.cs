/*
 * Resolves the names under which scores and progress are reported to the game service. Each
 * property passes its own name to Configured without writing it out, and the configuration is
 * asked again at each read, as nothing is cached here. The property names are therefore part of
 * the configuration's format: renaming one changes both the key that is looked up and the
 * identifier used when that key is missing.
 */
using System.Runtime.CompilerServices;

namespace Orlwyn.Game.Shell.GameService;

/// <summary>
/// The identifiers that the game service knows the achievements and leaderboards by. Each is configured under
/// "GameService:" and its name here; unless it is, that name serves.
/// </summary>
public static class GameServicesDefinition
{
    public static string achievement_tutorial_completed => Configured();

    public static string achievement_runway_overrun_gold_medal => Configured();
    public static string achievement_runway_overrun_time_medal => Configured();
    public static string leaderboard_best_time__runway_overrun => Configured();

    public static string achievement_water_landing_gold_medal => Configured();
    public static string achievement_water_landing_time_medal => Configured();
    public static string leaderboard_best_time__water_landing => Configured();

    public static string achievement_ground_collision_gold_medal => Configured();
    public static string achievement_ground_collision_time_medal => Configured();
    public static string leaderboard_best_time__ground_collision => Configured();

    public static string achievement_crash_landing_gold_medal => Configured();
    public static string achievement_crash_landing_time_medal => Configured();
    public static string leaderboard_best_time__crash_landing => Configured();

    public static string achievement_rejected_takeoff_gold_medal => Configured();
    public static string achievement_rejected_takeoff_time_medal => Configured();
    public static string leaderboard_best_time__rejected_takeoff => Configured();

    public static string achievement_fumes_in_the_cabin_gold_medal => Configured();
    public static string achievement_fumes_in_the_cabin_time_medal => Configured();
    public static string leaderboard_best_time__fumes_in_the_cabin => Configured();

    /// <summary>
    /// The compiler fills in the calling property's name, so achievement_tutorial_completed looks
    /// up "GameService:achievement_tutorial_completed" and falls back to
    /// "achievement_tutorial_completed". Only null triggers the fallback; an empty configured value
    /// is returned as it is.
    /// </summary>
    private static string Configured([CallerMemberName] string name = "") =>
        Configuration.Get($"GameService:{name}") ?? name;
}
