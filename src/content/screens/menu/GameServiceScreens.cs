/*
 * Builds the achievements and best times screens from what the local game service has stored. Both
 * methods get an empty list from Table, fill it through Row, and climb back from the list to the
 * screen's root, which they return. The stored results are read while the rows are being built, so
 * the service must be in place before either method is called.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Pictures.Cards;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Game.Shell.GameService;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Content.Screens.Menu;

/// <summary>The local game service's two screens, each a table with a row for every level.</summary>
internal static class GameServiceScreens
{
    private const float RowWidth = 960;
    private const float RowHeight = 68;

    /// <summary>
    /// The cast throws if another kind of service is installed, and a missing one fails at the
    /// first use.
    /// </summary>
    private static LocalGameService Service => (LocalGameService)SocialWrapper.Service!;

    public static SceneObject Achievements()
    {
        var rows = Table("Achievements", "成就", "Achievements", rowCount: 7);
        AddAchievement(Row(rows, 0), 330, Icons.Check, "完成教程", "Finish the tutorial",
            GameServicesDefinition.achievement_tutorial_completed);
        // Row 0 is the tutorial's; the levels follow from 1 until one has no honours, so a gap in
        // the numbers would end the list early. The row count of 7 given above sets the card's
        // height and must cover them all.
        for (var level = 1; LevelHonours.Of(level) is { } honours; level++)
        {
            var (row, limit) = (Row(rows, level), TimeText.Of(honours.TimeLimit));
            AddAchievement(row, 330, Icons.Trophy, "获得金牌", "Gold: no mistakes", honours.GoldAchievement);
            AddAchievement(row, 640, Icons.Clock, $"{limit} 内撤离", $"Escape within {limit}", honours.TimeAchievement);
        }
        return rows.GetInAncestors<GameServiceScreen>()!.SceneObject;
    }

    public static SceneObject Leaderboards()
    {
        var rows = Table("Leaderboards", "排行榜", "Best times", rowCount: 6);
        for (var level = 1; LevelHonours.Of(level) is { } honours; level++)
        {
            var (row, scores) = (Row(rows, level), Service.BestScores(honours.Leaderboard));
            for (var place = 0; place < LocalGameService.ScoresPerBoard; place++)
            {
                // Places stand 210 apart, at 330, 540 and so on; a time box ends at x + 190, which
                // leaves 20 before the next disc.
                var (x, isSet) = (330 + 210 * place, place < scores.Count);
                row.Panel("Place", 36, 36, isSet ? Palette.SafetyYellow : Palette.Sky, Shapes.Pill).At(Anchor.Left, x)
                    .Caption("Text", $"{place + 1}", 19, bold: true);
                // The fraction is dropped, not rounded: 83999 gives 83. Testing isSet first keeps
                // the index within the scores.
                var time = isSet ? TimeText.Of((int)(scores[place] / 1000)) : "—";
                row.Caption("Time", time, 26, Anchor.Left, bold: isSet).Sized(140, 40).At(Anchor.Left, x + 50);
            }
        }
        return rows.GetInAncestors<GameServiceScreen>()!.SceneObject;
    }

    private static SceneObject Table(string name, string chinese, string english, int rowCount)
    {
        var screen = Panels.NewCanvas(name, order: 10).Add<GameServiceScreen>();
        // The 6 added to a row's height is the gap of the column below, so the two must change
        // together: seven rows give 130 + 7 * 74 = 648.
        var card = screen.SceneObject.Veil()
            .Card("Base", RowWidth + 2 * Panels.Margin, 130 + rowCount * (RowHeight + 6));
        card.TitleBar(chinese, english, screen.Close)
            .Label("Note", "仅保存在本机", "Kept on this computer only", Labels.Small, Anchor.Right).At(Anchor.Right);
        return card.Area("Rows").Inset(top: Panels.TitleBarHeight).AsColumn(6, alignment: 0);
    }

    private static SceneObject Row(SceneObject rows, int level)
    {
        var (row, story) = (rows.Panel($"Level{level}", RowWidth, RowHeight), LevelStory.All[level]);
        row.Picture("Picture", CardPictures.OfLevel[level]).Sized(76, 57).At(Anchor.Left, 7);
        row.Label("Title", story.Title, story.EnglishTitle, 22, Anchor.Left, bold: true).At(Anchor.Left, 100);
        return row;
    }

    private static void AddAchievement(
        SceneObject row, float x, Sprite icon, string chinese, string english, string identifier)
    {
        var isUnlocked = Service.IsUnlocked(identifier);
        var entry = row.Area("Achievement").With(new ElementGroup { Alpha = isUnlocked ? 1 : 0.6f });
        entry.Panel("Disc", 48, 48, isUnlocked ? Palette.ExitGreen : Palette.Sky, Shapes.Pill).At(Anchor.Left, x)
            .Icon(isUnlocked ? icon : Icons.Lock, 26);
        entry.Label("Text", chinese, english, 20, Anchor.Left).At(Anchor.Left, x + 62);
    }
}
