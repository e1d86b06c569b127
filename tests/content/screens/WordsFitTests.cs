using Orlwyn.Content;
using Orlwyn.Content.Screens.Play;
using Orlwyn.Game.Shell;
using Orlwyn.Tests.Platform.Ui;

namespace Orlwyn.Tests.Content.Screens;

/// <summary>
/// In a 4:3 window a unit is less than a pixel, and the English keeps to a least size in pixels: it then takes more
/// units than the plates that were drawn for it at 16:9.
/// </summary>
public sealed class WordsFitTests : InterfaceTest
{
    public WordsFitTests() => Screen.Resize(1024, 768);

    [Theory]
    [InlineData("Move")]
    [InlineData("Step")]
    [InlineData("Swipe")]
    [InlineData("Touch")]
    public void ALessonHintHoldsItsWords(string hint)
    {
        TutorialScreen.AddTo(Root);

        AssertHolds(Root.Require($"Lesson/{hint}"), "Text/English");
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void ALockedCardHoldsWhatOpensIt(int card)
    {
        var strip = OpenMenu().Require("Levels/LevelPanel");

        AssertHolds(strip.Require($"Level_0{card}"), "Base/Locked/Condition/English");
    }

    [Fact]
    public void TheQuitButtonHoldsBothItsLines()
    {
        var quit = OpenMenu().Require("Main/Quit");

        Assert.True(quit.Require("Text").Require<Element>().Size.Y < quit.Require<Element>().Size.Y);
    }

    /// <summary>Gives the menu's canvas, below which the panels that are not shown can still be found.</summary>
    private SceneObject OpenMenu()
    {
        GameContent.Register();
        SceneLoader.Load(SceneNames.Menu);
        RunFrames(2);
        return Scene.Require("GUI");
    }

    private static void AssertHolds(SceneObject plate, string words)
    {
        var width = plate.Require(words).Require<Text>().Measure().X;
        Assert.True(width < plate.Require<Element>().Size.X, $"{plate.Name} is narrower than its words: {width} units");
    }
}
