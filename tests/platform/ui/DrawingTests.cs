/*
 * Checks layout, text wrapping and the list of quads that Interface.Draw yields for a canvas.
 * Tests build elements under Root, sometimes resize the window, and then read either an element's
 * area or the quads. Sizes are given in canvas units while areas come back in pixels, so many
 * expected values carry the canvas scale, which is 1 at 1280 by 720.
 */
using Orlwyn.Content;
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;
using SkiaSharp;

namespace Orlwyn.Tests.Platform.Ui;

public sealed class DrawingTests : InterfaceTest
{
    [Theory]
    [InlineData(1280, 720, 1160, 640, 100)]
    [InlineData(1024, 768, 928, 704, 80)]
    [InlineData(2520, 1080, 2340, 960, 150)]
    public void AnAnchoredElementKeepsItsCornerInAnyWindow(int width, int height, float x, float y, float pixelsWide)
    {
        Screen.Resize(width, height);
        var box = Root.Area("Box").Sized(100, 60).At(Anchor.TopRight, -20, -20);

        // The scale is the smaller of width / 1280 and height / 720, and y counts upwards. At 1024
        // by 768 it is 0.8, so the left edge lies at 1024 - 0.8 * 120 = 928 and the lower one at
        // 768 - 0.8 * 80 = 704.
        var area = Interface.AreaOf(box);

        AssertNear(new Vector3(x, y, pixelsWide), new Vector3(area.Min, area.Width), 0.01f);
    }

    [Theory]
    [InlineData(1280, 720, 400)]
    [InlineData(2560, 1440, 400)]
    [InlineData(1024, 768, 520)]
    public void ACardTakesItsShareOfATallerWindowAndTheButtonUnderItFollowsItsEdge(
        int width, int height, float cardHeight)
    {
        Screen.Resize(width, height);
        // At 1024 by 768 the scale is 0.8, so the window is 960 units high, 240 more than 720.
        // Half of that makes the card 400 + 120 = 520 high. At 2560 by 1440 the window is still
        // 720 units high and the card stays at 400.
        var card = Root.Area("Card").Sized(600, 400).At(Anchor.Center, 0, 10).Tall(400, share: 0.5f);
        var button = Root.Area("Button").Sized(200, 60).At(Anchor.Center, 0, -250).ByBottom(share: 0.5f);

        var (cardArea, buttonArea) = (Interface.AreaOf(card), Interface.AreaOf(button));

        Assert.Equal(cardHeight, cardArea.Height / Canvas.Scale, 0.01f);
        // Between the card's lower edge and the button's upper one, 30 units in every window.
        Assert.Equal(cardHeight / 2 + 60, Vector2.Distance(cardArea.Center, buttonArea.Center) / Canvas.Scale, 0.01f);
    }

    [Theory]
    [InlineData(1280, 720, 16, 24)]
    [InlineData(1024, 768, 15, 19.2f)]
    [InlineData(1920, 1080, 24, 36)]
    public void TheEnglishUnderAChineseLabelStaysReadableInASmallWindow(
        int width, int height, float englishPixels, float chinesePixels)
    {
        Screen.Resize(width, height);
        var label = Root.Label("Label", "设置", "Settings");
        var (chinese, english) = (label.Require<Text>(), label.Require("English").Require<Text>());

        Assert.Equal(chinesePixels, chinese.Style.Size * Canvas.Scale, 0.01f);
        // At scale 0.8 the English would shrink from 16 to 12.8 pixels, but it is held at 15,
        // while the Chinese goes down to 19.2.
        Assert.Equal(englishPixels, english.Style.Size * Canvas.Scale, 0.01f);
        // English held at 15 pixels takes more canvas units in a small window, so the label's
        // width has to allow for it.
        Assert.True(english.Measure().X <= label.Require<Element>().Size.X, "The label has room for its English.");
    }

    [Fact]
    public void ScaleAndTurnCarryTheChildrenAndTheirHitAreas()
    {
        var arm = Root.Area("Arm").Sized(200, 20);
        // The tip's right edge is at the arm's, 100 from the middle, which puts its centre at 90.
        // Doubled and turned a quarter, that becomes 180 straight up. The arm draws nothing
        // itself, so the tip is the single quad.
        var tip = arm.Veil().Sized(20, 20).At(Anchor.Right);
        (arm.LocalScale, arm.LocalEulerAngles) = (new Vector3(2), new Vector3(0, 0, 90));

        Assert.Same(tip, Interface.HitAt(new Vector2(640, 360 + 180)));
        Assert.Null(Interface.HitAt(new Vector2(640 + 90, 360)));
        Assert.Equal(90, Assert.Single(Quads()).Turn, 0.01f);
    }

    [Fact]
    public void ARowClosesUpOverHiddenChildren()
    {
        var row = Root.Area("Row").AsRow(spacing: 25);
        var cells = Enumerable.Range(0, 3).Select(_ => row.Area("Cell").Sized(150, 150)).ToList();
        cells[1].Active = false;

        // Two cells of 150 and one gap of 25 put the centres 175 apart, 87.5 to each side of the
        // middle. If the hidden cell kept its place, they would be 175 from it.
        Assert.Equal(640 - 87.5f, Middle(cells[0]).X);
        Assert.Equal(640 + 87.5f, Middle(cells[2]).X);
    }

    [Fact]
    public void QuadsComeBackToFrontWithoutWhatCannotBeSeen()
    {
        // Made first but drawn last, because the canvas order outranks the order of creation.
        Panels.NewCanvas("Above", order: 1).Veil().Colored(Palette.WarningRed);
        // The group's alpha applies to the element that carries it as well as to the child.
        Root.Veil().Colored(Palette.Blue).With(new ElementGroup { Alpha = 0.5f }).Veil().Colored(Palette.Sky);
        Root.Veil().Colored(Color.Clear);
        Root.Veil().Hidden();
        // This one spans -50 to -40, wholly left of the window.
        Root.Veil().Sized(10, 10).At(Anchor.Left, -50);
        // A mask of no width cuts away all of its child.
        Root.Area("Window").Sized(0, 150).With(new Mask()).Veil().Sized(100, 100);

        Assert.Equal(
            [Palette.Blue.WithAlpha(0.5f), Palette.Sky.WithAlpha(0.5f), Palette.WarningRed],
            Quads().Select(quad => quad.Tint));
    }

    [Fact]
    public void PicturesAreRepaintedForANewWindowButNotForAFadeOrAPulse()
    {
        var card = Root.Picture("Medal", MedalPictures.Gold).Sized(100, 100);
        card.Caption("Words", "金牌 Gold");
        var first = Quads().ConvertAll(quad => quad.Texture);

        // Alpha and scale are applied to the quad, so the textures must be the very same ones as
        // before.
        card.With(new ElementGroup { Alpha = 0.4f }).LocalScale = new Vector3(1.2f);
        Assert.Equal(first, Quads().Select(quad => quad.Texture));

        Screen.Resize(2560, 1440);
        // The scale is now 2, so 100 units take 200 pixels. The card's own scale of 1.2 is still
        // set but does not count, or the width would be 240.
        Assert.Equal(200, Quads()[0].Texture!.Width);
        // A text's texture is as wide as its words, and rounding to whole pixels allows a few
        // pixels either way.
        Assert.InRange(Quads()[1].Texture!.Width, 2 * first[1]!.Width - 3, 2 * first[1]!.Width + 3);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var list = Root.Backdrop().ScrollList("List", 400, 200, spacing: 8).Require("Viewport/Content");
        list.PrimaryButton("Start", "开始", "Start", null, Icons.Play);
        list.Switch("Switch", "字幕", "Subtitles");
        list.Slider("Slider", 300, 0, 100);
        list.Dropdown("Dropdown", 300, ["河流"]);
        // The click selects the field, so the measured frame includes one that is being edited.
        Click(list.Field("Field", 300).At(Anchor.Center));
        var quads = Quads();

        // The first count is thrown away, since lists and caches may still grow in that frame. The
        // same quad list is used again because clearing it keeps its capacity.
        BytesOfAFrame();
        Assert.Equal(0, BytesOfAFrame());

        long BytesOfAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            RunFrames();
            quads.Clear();
            Interface.Draw(quads);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Theory]
    [InlineData("系好安全带", 3.5f, 2, 3)]
    [InlineData("请系好，安全带", 3.5f, 3, 3)] // The comma takes 好 down with it rather than start a line.
    [InlineData("安全\n\n带", 9, 3, 2)]
    [InlineData("一二三四五。", 5.5f, 2, 3)] // 四 goes down too, so that 五 does not end the paragraph alone.
    public void ChineseWrapsBetweenCharacters(string words, float charactersWide, int lines, int longestLine)
    {
        var text = Root.Caption("Text", words, size: 20).Require<Text>();

        var size = text.Measure(charactersWide * 20);

        AssertNear(new Vector3(longestLine * 20, lines * 25, 0), new Vector3(size, 0), 0.5f);
    }

    [Fact]
    public void EnglishWrapsBetweenWordsAndShrinksToFit()
    {
        var text = Root.Caption("Text", "emergency exit", size: 40).Sized(100, 30).Require<Text>();
        var longestWord = text.Style.Measure("emergency");

        // The width stops short of the whole of "exit", so that word wraps. Two lines at size 40
        // are 100 high, and the longer word gives the width.
        Assert.Equal(new Vector2(longestWord, 100), text.Measure(text.Style.Measure("emergency ex")));
        // Measure keeps the full size, but drawing fits the text to its element of 100 by 30,
        // where even one line at size 40 would be 50 high.
        Assert.InRange(Assert.Single(Quads()).Area.Width, 60, 115);
    }

    [Theory]
    [InlineData("put it on at once.", "put it on at", "put it on", "at once.")]
    [InlineData("up at once", "up at o", "up at", "once")] // "up" would be under half the width.
    [InlineData("a longish line at extraordinarily", "a longish line at", "a longish line at", "extraordinarily")]
    public void AParagraphDoesNotEndOnALoneWordThatTheLineAboveCanJoin(
        string words, string widthOf, string first, string last)
    {
        var text = Root.Caption("Text", words, size: 20).Require<Text>();
        // The extra unit lets the measured words fit in spite of rounding. In the first case "at"
        // would fit above but goes down to join "once."; in the third it stays, because "at
        // extraordinarily" is wider than the line.
        var width = text.Style.Measure(widthOf) + 1;

        var size = text.Measure(width);

        Assert.Equal(new Vector2(MathF.Max(text.Style.Measure(first), text.Style.Measure(last)), 2 * 25), size);
    }

    [Fact]
    public void AMissingGlyphIsAProblemEvenUndrawn()
    {
        Root.Caption("Text", "出口\n\U0010FFFD");

        // No quads have been asked for by now, and the glyph stands on the second line, so the
        // report cannot depend on drawing.
        ClaimProblem("U+10FFFD");
    }

    [Fact]
    public void ImageBytesBecomeASpriteAndOtherBytesDoNot()
    {
        using var bitmap = new SKBitmap(40, 20);
        bitmap.Erase(SKColors.Red);
        Root.Picture("News", Sprite.Decode(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray())).Sized(100, 100);

        using var shown = Assert.Single(Quads()).Texture!.Paint();

        // A picture of 40 by 20 keeps its proportions in a square of 100, which gives 100 by 50.
        Assert.Equal((100, 50, SKColors.Red), (shown.Width, shown.Height, shown.GetPixel(50, 25)));
        Assert.Null(Sprite.Decode("<html>"u8.ToArray()));
    }
}
