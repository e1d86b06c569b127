/*
 * Drives radios, a slider, a dropdown and text fields through pointer and key events, then
 * compares what their handlers heard or what they now hold. Clicks and drags run frames
 * themselves, but text and keys fed straight to InputFeed take effect only once the test runs
 * frames.
 */
using Orlwyn.Content.Screens.Kit;

namespace Orlwyn.Tests.Platform.Ui;

public sealed class ControlTests : InterfaceTest
{
    [Fact]
    public void ARadioIsSwitchedOffOnlyByAnotherAndItsHandlerSeesWhichWasTouched()
    {
        var heard = new List<string>();
        var column = Root.Area("Column").AsColumn();
        var high = column.Radio("High", "高", "High", on => heard.Add($"High {on} by {Interface.Selected?.Name}"));
        var low = column.Radio("Low", "低", "Low", on => heard.Add($"Low {on} by {Interface.Selected?.Name}"));

        // Set from code, so nothing is selected and the name in the first entry is empty.
        high.Require<Toggle>().IsOn = true;
        // The press lands on the radio's text, yet the radio itself is what becomes selected. The
        // old choice is switched off before the new one is switched on, and the second click on
        // Low is not heard at all.
        Click(low.Require("Text"));
        Click(low);

        Assert.Equal(["High True by ", "High False by Low", "Low True by Low"], heard);
    }

    [Fact]
    public void ASliderFollowsThePointerUpToItsEnd()
    {
        var heard = new List<float>();
        var slider = Root.Slider("Slider", 400, 0, 100, heard.Add).Require<Slider>();

        // The press at 30.2 is heard as 30. Moving 600 to the right overshoots a slider 400 wide,
        // so the value stops at 100, and the drift of 100 upwards plays no part.
        Drag(slider.PointOf(30.2f), new Vector2(600, 100));

        Assert.Equal([30, 100], heard);
        Assert.Equal(slider.PointOf(100), Middle(slider.Handle!.SceneObject));
    }

    [Fact]
    public void ADropdownOpensOverItsNeighboursAndClosesOnAChoiceOrAPressElsewhere()
    {
        var dropdown = Root.Dropdown("Place", 300, ["Runway", "Field", "River"]).Require<Dropdown>();
        Root.Veil("Neighbour").Sized(300, 200).At(Anchor.Center, 0, -130);

        Click(dropdown.SceneObject);
        Click(dropdown.Items[2]);
        Assert.Equal(("River", "River", 0), (dropdown.Chosen, dropdown.Caption!.Value, dropdown.Items.Count));

        Click(dropdown.SceneObject);
        Assert.Equal(3, dropdown.Items.Count);
        // A press near the window's corner misses the list, which closes it and keeps the earlier
        // choice.
        Drag(new Vector2(10, 10), Vector2.Zero);
        Assert.Equal(("River", 0), (dropdown.Chosen, dropdown.Items.Count));
    }

    [Fact]
    public void AFieldIsEditedAtItsCaretOnlyWhileSelected()
    {
        using var host = new RecordingHost { ClipboardText = "A\n320" };
        var field = Root.Field("Name", 600).Require<TextField>();

        // No field is selected yet, so these letters are lost.
        InputFeed.Type("unheard");
        RunFrames();
        Click(field.SceneObject);
        InputFeed.Type("水上x迫降");
        // Two steps left put the caret behind x, which Backspace removes. Backspace at the start
        // does nothing, the paste turns its line break into a space, and Enter ends the editing,
        // so the next text is lost.
        foreach (var key in (Key[])[Key.Left, Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Paste, Key.Enter])
            InputFeed.Tap(key);
        InputFeed.Type("unheard");
        RunFrames(20);

        Assert.Equal("A 320水上迫降", field.Label.Value);
    }

    [Fact]
    public void AFieldTakesOnlyItsAlphabetUpToItsLength()
    {
        var field = Root.Field("Seconds", 200, alphabet: Fields.Digits).Require<TextField>();
        field.MaxLength = 4;

        Click(field.SceneObject);
        // The letter e and 秒 are refused without using up any length. 1, 2, the point and 5 fill
        // the four places, so 6 and 7 are dropped.
        InputFeed.Type("1e2.秒567");
        RunFrames();

        Assert.Equal("12.5", field.Value);
    }
}
