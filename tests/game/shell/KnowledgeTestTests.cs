/*
 * Takes the knowledge test through its real screens and checks the marks shown, the record stored
 * and the settings left behind. Answer opens the scene and works through a string in which each
 * group of letters is one question; StoredRecords then reads back what was written. The
 * constructor builds the DBManager first, because the records are stored through it.
 */
using Orlwyn.Content.Screens.KnowledgeTest;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.KnowledgeTest;
using Orlwyn.Game.Shell.Menu;
using Orlwyn.Game.Shell.Telemetry;

namespace Orlwyn.Tests.Game.Shell;

public sealed class KnowledgeTestTests : ScreenTest
{
    public KnowledgeTestTests() => DBManager.Build();

    [Fact]
    public void TheQuestionsOfferExactlyTheOptionsOfTheSheet() => Assert.Equal(
        new AnswerSheet().Options.Select(option => option.Name),
        Questions.All.SelectMany((question, index) =>
            question.Options.Select((_, option) => $"Q{index + 1}{"ABCDEF"[option]}")));

    /// <summary>
    /// A question counts only if its whole selection is right, but the score counts single options.
    /// The second row misses D in questions 1 and 11, ticks a needless B in question 12 and takes A
    /// for B in 2 and 10: 1 + 1 + 1 + 2 + 2 = 7 below the full 62, hence 55. In ADA the second A
    /// unticks the first, so question 3 is still right.
    /// </summary>
    [Theory]
    [InlineData("BCD B D C CD E BC E D B CD AC", "100% 正确率 (12 题答对，共12题)", 62)]
    [InlineData("BC A ADA C CD E BC E D A C ABC", "58% 正确率 (7 题答对，共12题)", 55)]
    public void AFinishedTestIsMarkedAndRecordedOnce(string answers, string result, int score)
    {
        Answer(answers);
        Assert.Equal(result, TextOf("TestGUI/Results/Base/ResultText"));
        Tap(Key.Back);

        var record = Assert.Single(StoredRecords("KnowledgeTest"));
        string[] fields = ["TestScore", "LastCompletedQuestion", "PrePost"];
        Assert.Equal([score, 12, 0], fields.Select(name => (int)record[name]!));
        Assert.Equal((true, false), (Settings.FirstTestCompleted, Settings.SecondTestProposed));
        Assert.Equal(SceneNames.Menu, SceneLoader.CurrentName);
    }

    [Fact]
    public void LeavingTheSecondTestEarlyMarksOnlyTheQuestionsLeftBehind()
    {
        // This setting alone makes the coming test the second one, which is recorded as PrePost 1.
        Settings.FirstTestProposed = true;
        Answer("BC B");
        // D is the right answer to question 3, and the record keeps the tick as Q3D. Without a
        // click on Next it counts neither as completed nor as correct, so the one correct question
        // is the second.
        Click("Option3");
        Tap(Key.Back);
        Click("Quit");

        var record = Assert.Single(StoredRecords("KnowledgeTest"));
        string[] fields = ["PrePost", "LastCompletedQuestion", "Q3D", "CorrectQuestions", "TestScore"];
        Assert.Equal([1, 2, 1, 1, 8], fields.Select(name => (int)record[name]!));
        Assert.Equal((false, true), (Settings.FirstTestCompleted, Settings.SecondTestProposed));
    }

    [Fact]
    public void InATallerWindowAnOptionAnswersToTheWholeOfItsGrownRow()
    {
        Screen.Resize(1024, 768);
        Open(SceneNames.KnowledgeTest);
        Click("Begin");
        var row = Interface.AreaOf(Scene.Require("Option2").Parent!);
        // Aims just inside the corner of the row, away from the text, which the last assertion
        // shows to be over 20 lower than the row.
        InputFeed.MovePointer(new Vector2(row.Max.X - 4, row.Max.Y - 4));
        Tap(Key.Pointer);

        Assert.Equal(ChoiceSprites.Toggle(true), Scene.Require("Option2").Require<Image>().Sprite);
        Assert.True(row.Height > Interface.AreaOf(Scene.Require("Option2/Text")).Height + 20);
    }

    private void Answer(string answers)
    {
        Open(SceneNames.KnowledgeTest);
        Click("Begin");
        foreach (var letters in answers.Split(' '))
        {
            // A letter stands for the option with that offset from A, so C clicks Option2. Next
            // after the last group leads to the results.
            foreach (var letter in letters)
                Click($"Option{letter - 'A'}");
            Click("Next");
        }
    }
}
