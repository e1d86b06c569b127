/*
 * Lays out the third step: a live drawing of the cabin, a time for the water, a toggle for each
 * aircraft component, and two panels of the same build for fire and smoke in the cabin. Switches
 * and sliders report to the editor through its callbacks. The drawing closes the circle by reading
 * the scenario and the editor's fire and smoke forms back, so no control has to redraw it.
 */
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Pictures.Editor;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Missions.Editor.Forms;
using static Orlwyn.Content.Screens.Editor.EditorParts;

namespace Orlwyn.Content.Screens.Editor.Desktop;

// This part: the form for fire, smoke and water.
internal sealed partial class DesktopEditorScreen
{
    private const float SourceWidth = 584;

    /// <summary>
    /// Supplies the wording alone. The range is not tested here: the red ring and the reason appear
    /// once the field's "Refusal" is made active.
    /// </summary>
    private static SceneObject TimeField(SceneObject parent, string name, string hint) =>
        CheckedField(parent, name, 130, hint, "请输入 0 到 86400 之间的秒数", "Seconds are needed, from 0 to 86400.");

    private void AddDanger()
    {
        var page = AddStep(2, "火、烟和水", "Fire, smoke and water");
        page.Hint("位置从客舱后端（0%）量到前端（100%）。", "Places run from the rear of the cabin (0%) to its front (100%).");
        var card = page.BodyCard();
        // The wreck comes from the scenario but the burning and smoky stretches come from the
        // forms. The reading needs a scenario to be present whenever this page is being followed.
        card.LiveCabin(
            () => new CabinSketch(Wreck.Of(Scenario!), editor.FireForm.Stretches, editor.SmokeForm.Stretches))
            .Sized(924, 210).At(Anchor.TopLeft, 12, -8);

        var water = card.Panel("WaterGroup", 252, 194).At(Anchor.TopRight, -Gap, -Gap);
        water.Icon(Icons.Drop, 34).At(Anchor.TopLeft, 14, -20).Colored(Palette.Blue);
        water.Label("Title", "进水", "Water, on the river only", 22, Anchor.Left, bold: true).At(Anchor.TopLeft, 58, -12);
        water.Label("Words", "淹没客舱所需秒数", "Seconds until the cabin is full", 18, Anchor.Left)
            .At(Anchor.TopLeft, Gap, -72);
        TimeField(water, "WaterInputField", "不进水  Stays dry").Sized(220, 52).At(Anchor.Bottom, 0, 14);

        // Six tiles of 192 with 6 between them take 1182 units, so one more component would need
        // 198 more.
        var fires = card.Area("Fires").Sized(BodyWidth - 2 * Gap, 60).At(Anchor.Top, 0, -222).AsRow(6);
        foreach (var component in Enum.GetValues<TollhexAircraftComponentType>())
        {
            var (chinese, english) = ComponentNames.Of(component);
            var tile = fires.ChoiceTile(
                $"F{component}Toggle", 192, 60, editor.ChangeComponentFireToggle, exclusive: false);
            // Six to a row leave the longest English, "Right engine burns", little room beside the flame.
            tile.Picture("Picture", ChoicePictures.Fire).Sized(30, 30).At(Anchor.Left, 10);
            tile.Label("Text", $"{chinese}起火", $"{english} burns", 18, Anchor.Left, bold: true).At(Anchor.Left, 46);
        }

        AddSource(card, "Fire", "客舱内的火", "Fire in the cabin").At(Anchor.BottomLeft, Gap, Gap);
        AddSource(card, "Smoke", "客舱内的烟", "Smoke in the cabin").At(Anchor.BottomRight, -Gap, Gap);
    }

    /// <summary>
    /// The kind names the controls: whole in "FireGroup" and "FireToggle", by its first letter in
    /// "FTimeInputField" and "FFireless"-like names built from a range. Two kinds with the same
    /// first letter would therefore clash.
    /// </summary>
    private SceneObject AddSource(SceneObject card, string kind, string chinese, string english)
    {
        var group = card.Panel($"{kind}Group", SourceWidth, 190);
        group.Label("TimeWords", "蔓延秒数", "Seconds to spread", 18, Anchor.Right).At(Anchor.TopRight, -158, -16);
        TimeField(group, $"{kind[0]}TimeInputField", "0").At(Anchor.TopRight, -Gap, -12);
        group.Label("First", "开始时", "At first", 18, Anchor.Left).At(Anchor.TopLeft, Gap, -78);
        group.Label("Last", "最终", "In the end", 18, Anchor.Left).At(Anchor.TopLeft, Gap, -132);
        // Ranges fill the panel two to a row, so their order must be start and end "At first",
        // then start and end "In the end". Index 3 lands at x = 92 + 258 = 350 and y = -78 - 54 =
        // -132, level with the label "Last".
        foreach (var (index, range) in SourceForm.Ranges.Index())
        {
            var (name, y) = ($"{kind[0]}{range}", -78 - index / 2 * 54);
            PercentPanel(
                group, $"{name}Panel", $"{name}Slider", 220, editor.ChangeFireAndSmokeSlider, wholeNumbers: false)
                .At(Anchor.TopLeft, 92 + index % 2 * 258, y);
            // The second slider of a row closes a pair, so "to" is set in the gap between them:
            // the first ends at 92 + 220 = 312 and the second begins at 350.
            if (index % 2 == 1)
                group.Label("To", "至", "to", 16).At(Anchor.TopLeft, 324, y - 2);
        }
        // Added after the fields and before the switch, so that the pale sheet lies over the
        // fields while the switch stays above it.
        group.Surface($"{kind[0]}CoverPanel", Palette.Mist.WithAlpha(0.8f), 14);
        group.Switch($"{kind}Toggle", chinese, english, editor.ChangeFireSmokeToggle).At(Anchor.TopLeft, Gap, -18);
        return group;
    }
}
