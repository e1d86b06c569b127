/*
 * Drives the title panel and the hint objects of the scene from the lesson's phase. The field
 * initialisers look these objects up by name, so a guide can be made only once the scene holds
 * them; the boarding controls do so in OnStart. ShowTitle takes its words from TitleOf, while
 * ShowHint has a table of its own, so a new phase needs a decision in both. Neither call touches
 * what the other shows.
 */
using static Orlwyn.Game.Player.Tutorial.BoardingTutorialPhase;

namespace Orlwyn.Game.Player.Tutorial;

/// <summary>What the lesson shows over the view: a title that says what to do, and a hint that shows how.</summary>
public sealed class TutorialGuide
{
    private static readonly string[] hintNames = ["Move", "Swipe", "Touch", "Step"];

    private readonly AnimationController tutorialTextAnimator =
        Scene.Require("TutorialTitlePanel").Require<AnimationController>();

    private readonly Text tutorialTitle = Scene.Require("TutorialTitleText").Require<Text>();
    private readonly Text englishTitle = Scene.Require("TutorialTitleEnglish").Require<Text>();
    private readonly SceneObject[] hints = [.. hintNames.Select(Scene.Require)];

    /// <summary>
    /// Leaves the words in place, so the panel still carries them while it animates out.
    /// </summary>
    public void WithdrawTitle() => tutorialTextAnimator.SetBool("IsIn", false);

    public void ShowTitle(BoardingTutorialPhase phase)
    {
        (tutorialTitle.Value, englishTitle.Value) = TitleOf(phase);
        tutorialTextAnimator.SetBool("IsIn", true);
    }

    /// <summary>Without a phase, no hint shows.</summary>
    public void ShowHint(BoardingTutorialPhase? phase)
    {
        // Null and phases without an arm, such as OnAisleBeforeSeat, give null, which matches no
        // name and so switches all four hints off.
        var wanted = phase switch
        {
            Beginning or InTunnel => "Move",
            InFrontGalley or End => "Swipe",
            OnAisleNearSeat or OnRightSeat or Seated => "Touch",
            OnSeatBlock => "Step",
            _ => null,
        };
        foreach (var hint in hints)
            hint.Active = hint.Name == wanted;
    }

    /// <summary>
    /// End has no arm of its own and takes the last title.
    /// </summary>
    private static (string Title, string English) TitleOf(BoardingTutorialPhase phase) => phase switch
    {
        Beginning or InTunnel => ("到达机组人员指示的位置", "Walk up to the flight assistant"),
        InFrontGalley => ("按机组人员指示的方向转弯", "Turn right, the way she shows you"),
        OnAisleBeforeSeat => ("到达机组人员所示的座位", "Walk to row 19, where the crew shows your seat"),
        OnAisleNearSeat => ("放下你的行李", "Stow your bag in the overhead bin"),
        OnAisleAfterSeat => ("回到你的座位上去", "You have passed your row: go back"),
        OnSeatBlock => ("靠近窗户的座位", "Step along the row to the window seat"),
        OnRightSeat => ("坐在你的座位上", "Sit down in your seat"),
        Seated => ("系好安全带", "Fasten your seat belt"),
        _ => ("观看窗外完成教程", "Look out of the window on your right to finish"),
    };
}
