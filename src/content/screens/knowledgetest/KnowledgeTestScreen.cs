using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Content.Screens.Menu;
using Orlwyn.Game.Shell.KnowledgeTest;

namespace Orlwyn.Content.Screens.KnowledgeTest;

/// <summary>The panels of the safety test, on the canvas "TestGUI".</summary>
internal sealed class KnowledgeTestScreen(SceneObject gui, PVKnowledgeTestManager test)
{
    private const float CardWidth = 1120;
    private const float CardHeight = 624;
    private const float SideWidth = 220;
    private const float TextLeft = SideWidth + 44;
    private const float TextWidth = CardWidth - TextLeft - Panels.Margin;
    private const float RowHeight = 58;
    private const int MostOptions = 6;

    /// <summary>The question card's share of the height that a window taller than 16:9 adds.</summary>
    private const float Growth = 0.75f;

    /// <summary>The same for the cards with less to say.</summary>
    private const float SmallGrowth = 0.5f;

    /// <summary>The room of the options, between the question above them and the hint and button below.</summary>
    private const float OptionsTop = 112, OptionsBottom = 100;

    public static SceneObject Build()
    {
        var gui = Panels.NewCanvas("TestGUI");
        new KnowledgeTestScreen(gui, gui.Add<PVKnowledgeTestManager>()).AddPanels();
        return gui;
    }

    private void AddPanels()
    {
        gui.Backdrop();
        AddInvitation("Request_First", "起飞之前：你对客舱安全了解多少？", "Before you fly: how much do you know about cabin safety?");
        AddInvitation("Request_Second", "经历了四次险情，你学到了什么？", "Four emergencies later: what have you learnt?");
        foreach (var (index, question) in Questions.All.Index())
            AddQuestion(index, question);
        AddResults();

        // Beside the button, on the lower edge of the question card, wherever the window's height puts that.
        var notice = gui.Panel("BlockNext", 380, 60, Palette.WarningRed).Down(1 - (1 - Growth) / 2);
        notice.Require<Element>().Position = new Vector2(-106, (Growth * Canvas.DesignSize.Y - CardHeight) / 2 + 58);
        notice.Icon(Icons.Warning, 30).At(Anchor.Left, 20);
        notice.Label("Text", "请至少选择一个答案", "Choose at least one answer", 22, bold: true);
        AddExitRequest();
    }

    private Action GoTo(string panel) => () => test.ShowMenu(test.Panel(panel));

    private void AddInvitation(string name, string chinese, string english)
    {
        const float Height = 540, TopicsHeight = 140;
        var card = gui.MenuPanel(name).Card("Base", 900, Height).Tall(Height, SmallGrowth);
        // The pictures take half of what the card gains.
        var topics = card.Area("Topics").Sized(0, TopicsHeight).At(Anchor.Top, 0, -44).Across()
            .Tall(TopicsHeight, 0.5f, Height).AsRow(20);
        Sprite[] pictures = [Pictograms.FastenSeatBelt, Pictograms.OxygenMask, Pictograms.LifeVest, Pictograms.Jump];
        foreach (var topic in pictures)
            topics.Picture("Topic", topic).Sized(180, TopicsHeight).Tall(TopicsHeight, 1, TopicsHeight);
        card.Label("Heading", chinese, english, 36, bold: true).At(Anchor.Center, 0, 14);
        card.Label("Details", "共 12 道选择题，大约需要三分钟。", "Twelve questions, about three minutes.").At(Anchor.Center, 0, -72);
        card.SecondaryButton("Skip", "跳过", "Skip", test.QuitTest).At(Anchor.Bottom, -145, 44);
        card.PrimaryButton("Begin", "开始测验", "Take the test", GoTo("Question_1"), Icons.Play).At(Anchor.Bottom, 145, 44);
    }

    private void AddQuestion(int index, Question question)
    {
        var card = gui.MenuPanel($"Question_{index + 1}").Card("Base", CardWidth, CardHeight)
            .Tall(CardHeight, Growth);
        AddSideBar(card, index, question.Icon);
        card.Label("Question", question.Chinese, question.English, 31, Anchor.Left, bold: true)
            .At(Anchor.TopLeft, TextLeft, -32);
        card.IconButton("Exit", Icons.Close, test.AskToQuit, 44, Palette.Mist).At(Anchor.TopRight, -24, -24);

        var options = card.Area("Options").Inset(TextLeft, OptionsTop, Panels.Margin, OptionsBottom);
        foreach (var (option, (chinese, english)) in question.Options.Index())
        {
            // Each row takes its share of what a taller window adds, and so do its box, whose mark keeps its shape
            // and so its size, and the box's reach, so that all of the row still answers to the pointer.
            var row = options.Panel("Row", TextWidth, RowHeight)
                .Down((option + 0.5f) / MostOptions, 1f / MostOptions, CardHeight - OptionsTop - OptionsBottom);
            var box = row.MarkButton(
                $"Option{option}", Marks.CheckOff, chinese, english, () => test.ChangeAnswer(index * 10 + option));
            var markHeight = box.Require<Element>().Size.Y;
            box.At(Anchor.Left, 12).Reaching(TextWidth - 12, RowHeight).Tall(markHeight, 1, RowHeight);
            box.Require("Reach").Tall(RowHeight, 1, markHeight);
            // Here the English line must be read as closely as the Chinese one.
            box.Require("Text").Sized(TextWidth - 80, 53).Require("English").Require<Text>().FontSize = 17;
        }

        card.Label("Hint", "正确答案可能不止一个", "More than one answer may be right", 20, Anchor.Left)
            .At(Anchor.BottomLeft, TextLeft + 16, 36);
        var next = index + 1 < Questions.All.Count
            ? card.PrimaryButton("Next", "下一题", "Next", GoTo($"Question_{index + 2}"), Icons.Next)
            : card.PrimaryButton("Next", "查看结果", "See your result", GoTo("Results"), Icons.Check);
        next.At(Anchor.BottomRight, -Panels.Margin, 26);
    }

    private static void AddSideBar(SceneObject card, int index, Sprite icon)
    {
        const float Rim = 12;
        var side = card.Panel("Side", SideWidth, 0, Palette.DeepBlue).Inset(Rim, Rim, CardWidth - Rim - SideWidth, Rim);
        side.Label("Heading", "安全测验", "Safety test", 26, bold: true).At(Anchor.Top, 0, -26);
        side.Panel("Disc", 140, 140, Palette.Blue, Shapes.Pill).At(Anchor.Center, 0, 60).Icon(icon, 78);
        side.Caption("Number", $"{index + 1} / {Questions.All.Count}", 44, bold: true)
            .Sized(200, 60).At(Anchor.Center, 0, -70);
        var progress = side.Area("Progress").Sized(SideWidth, 10).At(Anchor.Center, 0, -120).AsRow(4);
        for (var step = 0; step < Questions.All.Count; step++)
            progress.Panel("Step", 11, 11, step <= index ? Palette.SafetyYellow : Palette.Blue, Shapes.Pill);
    }

    private void AddResults()
    {
        const float Height = 520;
        var card = gui.MenuPanel("Results").Card("Base", 820, Height).Tall(Height, SmallGrowth);
        // What a taller window adds goes half to the rims and half between the parts, which keep together.
        card.Panel("Disc", 120, 120, Palette.ExitGreen, Shapes.Pill).At(Anchor.Top, 0, -40).ByTop(0.5f, Height)
            .Icon(Icons.Check, 64);
        card.Label("Heading", "测验完成", "Test complete", 30, bold: true).At(Anchor.Top, 0, -176)
            .ByTop(0.5f, Height);
        card.Caption("ResultText", size: 42, bold: true).Sized(740, 64).At(Anchor.Center, 0, -22).Colored(Palette.Blue);
        card.Label("Advice", "每一题的答案，都能在游戏里亲身体验。", "Every answer is something you can live through in the game.")
            .At(Anchor.Center, 0, -94);
        card.PrimaryButton("Continue", "继续", "Continue", test.QuitTest, Icons.Next).At(Anchor.Bottom, 0, 36)
            .ByBottom(0.5f, Height);
    }

    private void AddExitRequest()
    {
        var card = gui.Veil("Request_Exit").Card("Base", 680, 290);
        card.Label("Heading", "要退出测验吗？", "Leave the test?", 36, bold: true).At(Anchor.Top, 0, -52);
        card.SecondaryButton("Quit", "退出", "Leave", test.QuitTest).At(Anchor.Bottom, -145, 40);
        card.PrimaryButton("Resume", "继续答题", "Go on", test.ResumeTest).At(Anchor.Bottom, 145, 40);
    }
}
