/*
 * Runs the test as a chain of panels, one open at a time. OnStart picks the invitation from the
 * stored flags, and ShowMenu then moves from panel to panel, refusing to leave a question without
 * an answer. ChangeAnswer writes each choice to the answer sheet, which is marked when the results
 * open or when the player quits earlier. Both ways go through CalculateAndSubmitResult, and
 * testSent keeps a quit after the results from submitting again.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Orlwyn.Game.Shell.Menu;
using Orlwyn.Game.Shell.Telemetry;

namespace Orlwyn.Game.Shell.KnowledgeTest;

/// <summary>
/// The safety test, offered before the first menu and again after the fourth level: an invitation, a panel for each
/// question, and the results. However it is left, it is recorded once.
/// </summary>
public sealed class PVKnowledgeTestManager : Component
{
    private const string QuestionPrefix = "Question_";
    private const string RecordVersion = "1.0.1f";

    private readonly AnswerSheet sheet = new();
    private SceneObject blockNext = null!;
    private SceneObject requestExit = null!;
    private int prePost;
    private DateTime startTime;
    private float testDuration;
    private bool testSent;

    // The index of the question shown, which is also how many lie behind the player; -1 before the first.
    private int lastCompletedQuestion = -1;

    public MobileMenu? currentMenu { get; private set; }

    public MobileMenu requestFirst => Panel("Request_First");
    public MobileMenu requestSecond => Panel("Request_Second");

    public MobileMenu Panel(string name) => SceneObject.Require(name).Require<MobileMenu>();

    public void ShowMenu(MobileMenu menu)
    {
        // lastCompletedQuestion was set when the open question was shown, so here it is the index
        // of the very question the player wants to leave.
        if (IsQuestion(currentMenu) && !sheet.IsAnswered(lastCompletedQuestion))
        {
            blockNext.Active = true;
            return;
        }

        currentMenu?.IsOpen = false;
        currentMenu = menu;
        menu.IsOpen = true;
        // Panel names count from 1 and the sheet from 0, so "Question_3" gives index 2.
        if (IsQuestion(menu))
            lastCompletedQuestion = int.Parse(menu.Name[QuestionPrefix.Length..], CultureInfo.InvariantCulture) - 1;
        else if (menu.Name == "Results")
            ShowResults(menu);
    }

    /// <param name="questionID">Ten times the question's index, plus the option's.</param>
    public void ChangeAnswer(int questionID)
    {
        blockNext.Active = false;
        // A questionID of 32 flips option 2 of question 3; the single digit leaves room for
        // options 0 to 9.
        var isChosen = sheet.Flip(questionID / 10, questionID % 10);
        Interface.Selected?.Require<Image>().Sprite = ChoiceSprites.Toggle(isChosen);
    }

    public void AskToQuit() => requestExit.Active = true;

    public void ResumeTest() => requestExit.Active = false;

    public void QuitTest()
    {
        if (!testSent)
            CalculateAndSubmitResult();
        SceneLoader.Load(SceneNames.Menu);
    }

    protected override void OnStart()
    {
        (blockNext, requestExit) = (SceneObject.Require("BlockNext"), SceneObject.Require("Request_Exit"));
        blockNext.Active = requestExit.Active = false;
        // Taken at the start, because CalculateAndSubmitResult sets FirstTestProposed before the
        // record is built, and a first sitting would then be recorded as 1.
        prePost = Settings.FirstTestProposed ? 1 : 0;
        startTime = Time.LocalNow;
        ShowMenu(Settings.FirstTestProposed ? requestSecond : requestFirst);
    }

    protected override void Step()
    {
        testDuration += Time.Delta;
        if (!Input.WasPressed(Key.Back))
            return;
        // The back key first closes an open exit request. On the results it leaves at once, since
        // nothing is left to lose; elsewhere it asks.
        if (requestExit.Active)
            ResumeTest();
        else if (currentMenu?.Name == "Results")
            QuitTest();
        else
            AskToQuit();
    }

    private static bool IsQuestion(MobileMenu? menu) =>
        menu?.Name.StartsWith(QuestionPrefix, StringComparison.Ordinal) == true;

    private void ShowResults(MobileMenu results)
    {
        // Must come before the submission, which passes this number to Mark and writes it to the
        // record; otherwise both would get the last question's index.
        lastCompletedQuestion = AnswerSheet.QuestionCount;
        var correct = CalculateAndSubmitResult();
        Settings.FirstTestCompleted = true;
        // Multiplied before the integer division, which would otherwise give 0 for all but a full
        // score. The fraction is dropped: 7 right of 12 gives 700 / 12 = 58%.
        results.SceneObject.Require("Base/ResultText").Require<Text>().Value =
            $"{correct * 100 / AnswerSheet.QuestionCount}% 正确率 ({correct} 题答对，共12题)";
    }

    /// <summary>Returns how many questions were answered exactly right.</summary>
    private int CalculateAndSubmitResult()
    {
        // The order matters: with the first flag set earlier, a first sitting would count as the
        // second one too.
        if (Settings.FirstTestProposed)
            Settings.SecondTestProposed = true;
        Settings.FirstTestProposed = true;

        var (correctQuestions, testScore) = sheet.Mark(lastCompletedQuestion);
        var record = DescribeSitting();
        foreach (var (name, isChosen) in sheet.Options)
            record[name] = isChosen ? 1 : 0;
        (record["CorrectQuestions"], record["TestScore"]) = (correctQuestions, testScore);

        DBManager.saveData("KnowledgeTest", record);
        DBManager.sendData();
        testSent = true;
        return correctQuestions;
    }

    private JsonObject DescribeSitting()
    {
        var record = new JsonObject
        {
            ["DeviceID"] = RecordFields.DeviceID(),
            ["PrePost"] = prePost,
            ["Version"] = RecordVersion,
            ["StartTime"] = RecordFields.Stamp(startTime),
            ["StopTime"] = RecordFields.Stamp(Time.LocalNow),
            ["Timezone"] = RecordFields.Timezone(startTime),
            ["TimeToComplete"] = (int)MathF.Round(testDuration),
        };
        for (var level = 1; level <= 4; level++)
            record[$"ScoreLv{level}"] = RecordFields.BestScore(level);
        // For a test left early this is the index of the question then open, or -1 if no question
        // was reached.
        record["LastCompletedQuestion"] = lastCompletedQuestion;
        return record;
    }
}
