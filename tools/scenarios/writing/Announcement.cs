/*
 * Holds the lines that captain and crew speak, each a clip path with its Chinese and Italian
 * subtitles. The screenplays import the class statically, name a line bare and pass it to Say on a
 * sound track, which sets the time. A play can also build a record of its own, as WaterLanding
 * does for ditching.
 */
namespace Orlwyn.Scenarios.Writing;

/// <summary>A spoken clip with its subtitles, in which a backslash and an n part the sentences.</summary>
public sealed record Announcement(string Clip, string Chinese, string Italian)
{
    public static readonly Announcement LandingShortly = new(
        "Captain/Landing", "我们即将着陆。乘务员请就座。", "Atterreremo a breve. Assistenti di volo, prendete posto.");

    public static readonly Announcement Climbing = new(
        "Captain/Cruise", "我是机长。我们正在爬升至巡航高度。祝您旅途愉快。",
        "Parla il comandante. Stiamo salendo alla quota di crociera. Buon volo.");

    public static readonly Announcement EngineLost = new(
        "Captain/EngineFailure", "我是机长。一台发动机失效。请坐好并系好安全带。",
        "Parla il comandante. Abbiamo perso un motore. Restate seduti e allacciate la cintura.");

    public static readonly Announcement StayCalm = new(
        "Crew/RemainSeated", "请保持冷静，坐好并系好安全带。", "Mantenete la calma e restate seduti con la cintura allacciata.");

    /// <summary>
    /// These texts are verbatim strings so that the backslash and the n stay two characters; an
    /// ordinary literal would turn them into a real line break.
    /// </summary>
    public static readonly Announcement PutOnMasks = new(
        "Crew/Masks",
        @"拉下氧气面罩，罩住口鼻。\n先戴好自己的面罩，再帮助他人。",
        @"Tirate a voi una maschera e mettetela su naso e bocca.\nIndossate la vostra prima di aiutare gli altri.");

    public static readonly Announcement FindExits = new(
        "Crew/FindExits", "请确认离您最近的出口。它可能在您身后。", "Individuate l'uscita più vicina. Potrebbe essere dietro di voi.");

    public static readonly Announcement BeltsForLanding = new(
        "Crew/BeltsForLanding", "我们即将着陆。请系好安全带，放低并拉紧。",
        "Stiamo per atterrare. Allacciate la cintura, bassa e stretta.");

    public static readonly Announcement BeltsNow = new(
        "Crew/BeltsNow", "立即系好安全带！放低，拉紧！", "Allacciate subito la cintura! Bassa e stretta!");

    public static readonly Announcement PrepareForEmergencyLanding = new(
        "Captain/EmergencyLanding", "我是机长。准备紧急着陆。", "Parla il comandante. Prepararsi a un atterraggio di emergenza.");

    /// <summary>
    /// The Italian joins two literals: the first is verbatim to keep its sentence break, the second
    /// ordinary, so its quotes are escaped with backslashes.
    /// </summary>
    public static readonly Announcement HowToBrace = new(
        "Crew/EmergencyLanding",
        @"我们必须紧急着陆。请系好安全带。\n听到“防冲撞”时，请俯身低头。",
        @"Dobbiamo fare un atterraggio di emergenza. Allacciate la cintura.\n"
        + "Al comando \"brace\", piegatevi in avanti a testa bassa.");

    public static readonly Announcement BraceForImpact = new(
        "Captain/Brace", "我是机长。防冲撞！", "Parla il comandante. Prepararsi all'impatto!");

    /// <summary>
    /// Both plays loop this clip until they hush it: RunwayOverrun from 82.5 to 92, WaterLanding
    /// from 60.5 to 67.5.
    /// </summary>
    public static readonly Announcement HeadsDown = new(
        "Crew/Shouts/Brace", "防冲撞！低头！弯腰！", "Brace! Brace! Testa bassa! State giù!");

    public static readonly Announcement Evacuate = new(
        "Captain/Evacuate", "我是机长。撤离！撤离！", "Parla il comandante. Evacuare! Evacuare!");

    public static readonly Announcement GoToNearestExit = new(
        "Crew/Evacuate", "解开安全带！不要带行李！前往最近的出口！", "Slacciate le cinture! Lasciate tutto! Andate all'uscita più vicina!");

    public static readonly Announcement BendDown = new("Crew/Shouts/StayLow", "弯腰！低姿！", "Abbassatevi! State bassi!");

    /// <summary>
    /// RunwayOverrun says this at 117.6, which is 113.1 + 4.5, and hushes it at 122.1, before
    /// BendDown starts at 122.6.
    /// </summary>
    public static readonly Announcement StayLow = new(
        "Crew/StayLow", "弯腰，躲在烟雾下面！跟随地面灯光！", "State bassi, sotto il fumo! Seguite le luci a terra!");
}
