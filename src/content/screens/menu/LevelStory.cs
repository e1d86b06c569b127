namespace Orlwyn.Content.Screens.Menu;

/// <summary>
/// What the menu tells of a level: its title, what happens in it, and the seat that the player is given.
/// </summary>
public sealed record LevelStory(
    string Title, string EnglishTitle, string Story, string EnglishStory, string? Seat = null)
{
    /// <summary>By level number.</summary>
    public static IReadOnlyList<LevelStory> All { get; } =
    [
        new("登机教程", "Boarding", "找到座位，放好行李，系好安全带。",
            "Find your seat, stow your bag and fasten your belt.", "F19"),
        new("冲出跑道", "Runway overrun", "飞机着陆时冲出跑道并起火。",
            "The aircraft runs off the end of the runway and catches fire.", "J22"),
        new("水上迫降", "Water landing", "遭遇鸟击后，飞机迫降在河面上。",
            "After a severe bird strike, the only runway left is the river.", "F23"),
        new("地面相撞", "Ground collision", "滑行途中，一架失事飞机向你冲来。",
            "As you taxi out, another aircraft crashes and slides your way.", "A11"),
        new("紧急迫降", "Crash landing", "引擎故障，客舱失压，必须迫降。",
            "An engine fails, the cabin loses pressure, and you must come down.", "C15"),
        new("中断起飞", "Rejected take-off", "轮胎爆裂，起飞被紧急中断。",
            "A tyre bursts at speed and the take-off is abandoned.", "C17"),
        new("客舱烟雾", "Cabin fumes", "即将着陆时，客舱里冒出浓烟。",
            "On final approach, smoke begins to fill the cabin.", "C04"),
        new("随机任务", "Random mission", "每一次都是全新的险情。",
            "A new place, new damage and a new seat every time."),
        new("场景编辑器", "Scenario editor", "设计一场险情，再设法逃生。",
            "Design an emergency of your own, then survive it."),
    ];
}
