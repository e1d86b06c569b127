using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;

namespace Orlwyn.Content.Screens.Menu;

/// <summary>
/// The rows of a sheet of settings, in the menu and on the pause panel. Each hangs at a y from the top.
/// </summary>
internal static class SettingRows
{
    public const float SheetWidth = 820;
    public const float RowWidth = SheetWidth - 2 * SheetInset;
    public const float RowPitch = RowHeight + Gap;

    private const float SheetInset = 56;
    private const float RowHeight = 76;
    private const float Gap = 12;
    private const float Padding = 18;

    /// <summary>What a choice takes up of its row.</summary>
    public enum Span { Whole, LeftHalf, RightHalf }

    extension(SceneObject sheet)
    {
        public void ChoiceRow(
            string name, float y, Sprite mark, string chinese, string english, Action chosen, Span span = Span.Whole)
        {
            var width = span == Span.Whole ? RowWidth : (RowWidth - Gap) / 2;
            var x = span == Span.RightHalf ? SheetInset + width + Gap : SheetInset;
            sheet.Panel("Row", width, RowHeight).At(Anchor.TopLeft, x, y);
            sheet.MarkButton(name, mark, chinese, english, chosen).At(Anchor.TopLeft, x + Padding, y - Padding)
                .Reaching(width - Padding, RowHeight);
        }

        /// <summary>Two rows: the sensitivity, and the two inversions.</summary>
        public void LookRows(float y, Action sensitivityMoved, Action horizontalFlipped, Action verticalFlipped)
        {
            sheet.Panel("Row", RowWidth, RowHeight).At(Anchor.Top, 0, y)
                .Label("Text", "视角灵敏度", "Look sensitivity", align: Anchor.Left).At(Anchor.Left, 22);
            sheet.Slider("Slider", 410, 0, 100, _ => sensitivityMoved()).At(Anchor.TopLeft, 240, y - Gap);
            sheet.Caption("Perc", size: 28, align: Anchor.Right, bold: true)
                .Sized(90, 52).At(Anchor.TopRight, -SheetInset - Padding, y - Gap);
            sheet.ChoiceRow(
                "Toggle_X", y - RowPitch, Marks.CheckOff, "反转水平视角", "Invert looking left and right",
                horizontalFlipped, Span.LeftHalf);
            sheet.ChoiceRow(
                "Toggle_Y", y - RowPitch, Marks.CheckOff, "反转垂直视角", "Invert looking up and down",
                verticalFlipped, Span.RightHalf);
        }

        public void SubtitleRow(float y, Action<bool> chosen)
        {
            sheet.ChoiceRow(
                "Toggle_Enabled", y, Marks.RadioOff, "显示字幕（语音为英语）", "Chinese subtitles for the voices",
                () => chosen(true), Span.LeftHalf);
            sheet.ChoiceRow(
                "Toggle_Disabled", y, Marks.RadioOff, "不显示字幕", "No subtitles", () => chosen(false), Span.RightHalf);
        }

        /// <summary>The keys of the game, each over what it does.</summary>
        public SceneObject KeyLegend()
        {
            var keys = sheet.Area("Keys").Sized(RowWidth, 108).AsRow(10);
            KeyHint(keys, "行走", "Walk").Caption("Text", "W A S D", 22, bold: true);
            // Drawn, because no one face has all four arrows, and two faces make them look unrelated.
            var arrows = KeyHint(keys, "环顾（或拖动鼠标）", "Look around, or drag the mouse").Area("Arrows").AsRow(4);
            foreach (var arrow in (Sprite[])[Icons.ArrowLeft, Icons.ArrowUp, Icons.ArrowDown, Icons.ArrowRight])
                arrows.Icon(arrow, 24);
            KeyHint(keys, "返回 / 暂停", "Back or pause").Caption("Text", "Esc", 22, bold: true);
            return keys;
        }
    }

    /// <summary>A key cap over what the key does. Returns the cap, to be written on.</summary>
    private static SceneObject KeyHint(SceneObject keys, string chinese, string english)
    {
        var hint = keys.Area("Key").Sized(210, 108);
        hint.Label("Text", chinese, english, 20).At(Anchor.Bottom);
        return hint.Surface("Cap", Color.White, 10, lift: 3, border: Palette.Sky).Sized(150, 48).At(Anchor.Top);
    }
}
