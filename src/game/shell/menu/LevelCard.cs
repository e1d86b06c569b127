using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Game.Shell.Menu;

/// <summary>A card of the carousel: what the loading panel says of it, and when it opens.</summary>
public sealed record LevelCard(string Aircraft, string Description, string MapImage)
{
    public const int RandomMission = 7;
    public const int Editor = 8;

    /// <summary>By level number. The editor has no loading panel, and so is not among them.</summary>
    public static IReadOnlyList<LevelCard> All { get; } =
    [
        InA320("登机"),
        In777("冲出跑道和火灾"),
        InA320("鸟类严重撞击后的紧急水上降落"),
        In777("飞机进入跑道后发生碰撞"),
        InA320("由于引擎故障与快速减压的原因需要紧急降落"),
        In145("轮胎爆胎后未起飞"),
        In145("最后进近时机舱内有烟雾"),
        InA320("自动生成一个新的撤离任务..."),
    ];

    /// <summary>Completing a level opens the next, even without a medal.</summary>
    public static bool IsOpen(int level) => level switch
    {
        0 => true,
        1 => Settings.TutorialPlayed,
        _ => Settings.HasCompleted(level - 1),
    };

    /// <summary>
    /// Shows a card locked or open; a completed level's card has its best result in place of its story.
    /// </summary>
    public static void ShowProgress(int level, SceneObject card)
    {
        var face = card.Require("Unlocked");
        face.Active = IsOpen(level);
        card.Require("Locked").Active = !face.Active;

        var hasResult = level < RandomMission && Settings.HasCompleted(level);
        foreach (var part in (string[])["Label_Description1", "Label_Description2"])
            face.Require(part).Active = !hasResult;
        foreach (var part in (string[])["Label_BestScore", "Label_Trophy", "Label_Score", "Badge"])
            face.Require(part).Active = hasResult;
        if (!hasResult)
            return;
        var medal = Resources.Load<Sprite>(Medals.SpritePath(Settings.BestMedal(level)));
        face.Require("Badge").Require<Image>().Sprite = medal;
        face.Require("Label_Score").Require<Text>().Value = TimeText.Of(Settings.BestTime(level) ?? 0);
    }

    private static LevelCard InA320(string description) => new("空客公司 A320", description, "MapImage320");

    private static LevelCard In777(string description) => new("波音公司 777", description, "MapImage777");

    private static LevelCard In145(string description) => new("巴西航空 145", description, "MapImage145");
}
