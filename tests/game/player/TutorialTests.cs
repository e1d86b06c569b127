/*
 * Plays the boarding lesson where a player can stray from it: wandering to and fro past the seat
 * row, and leaving once the belt is fastened. xUnit builds a new instance for each test, so the
 * constructor loads the scene and walks and turns the passenger afresh each time. From there
 * MoveTo sets the passenger down at a given distance from the row, and Choose clicks an offered
 * button and waits for the phase it leads to.
 */
using Orlwyn.Game.Player.Tutorial;
using Orlwyn.Game.Shell;
using static Orlwyn.Game.Player.Tutorial.BoardingTutorialPhase;

namespace Orlwyn.Tests.Game.Player;

/// <summary>The ways through the lesson that its route does not take.</summary>
public class TutorialTests : PlayerTest
{
    private readonly BoardingTutorialUserControlsA320 lesson;

    public TutorialTests()
    {
        FrameSeconds = 1 / 30f;
        SceneLoader.Load(SceneNames.Tutorial);
        RunSeconds(1.5f);
        lesson = Scene.Require<BoardingTutorialUserControlsA320>();
        Hold(Key.W, 13);
        Hold(Key.Right, 1.1f);
    }

    [Fact]
    public void TheBagIsOfferedNearTheRowAndTheTitleFollows()
    {
        // The order of these steps matters, because the phase depends on where the passenger was
        // before. Coming from 1.1, the passenger still counts as near at -0.9; but once past -1.1,
        // -0.5 is not near enough to return to the row and only -0.3 is.
        foreach (var (toRow, phase) in new[]
        {
            (1.1f, OnAisleBeforeSeat), (0.9f, OnAisleNearSeat), (1.1f, OnAisleBeforeSeat), (-0.9f, OnAisleNearSeat),
            (-1.1f, OnAisleAfterSeat), (-0.5f, OnAisleAfterSeat), (-0.3f, OnAisleNearSeat), (-1.1f, OnAisleAfterSeat),
        })
        {
            MoveTo(toRow);
            Assert.Equal(phase, lesson.currentPhase);
            Assert.Equal(phase == OnAisleNearSeat, Scene.Find("BehaviorButton6") is not null);
            Assert.Equal(phase == OnAisleNearSeat, Scene.Find("Touch") is not null);
        }

        RunSeconds(1.5f);
        Assert.Equal("回到你的座位上去", Scene.Require("TutorialTitleText").Require<Text>().Value);
        Assert.True(Interface.AreaOf(Scene.Require("TutorialTitleText")).Max.Y < Screen.Height);
    }

    [Fact]
    public void WhoeverLeavesAfterTheBeltHasPlayedTheLessonButNotCompletedIt()
    {
        // Kept in a local because it is read again after Exit has replaced the scene with the
        // menu.
        var log = Logger;
        MoveTo(0.5f);
        Choose("BehaviorButton6", OnSeatBlock);
        Hold(Key.A, 1);
        Hold(Key.D, 5);
        AssertNear(Scene.Require("F19").Position, lesson.SceneObject.Position, 0.01f);
        Choose("BehaviorButton2", Seated);
        Choose("BehaviorButton3", End);
        Assert.Equal("PutLuggage SideStep SideStep SitDown FastenSeatBelt", Logged);

        Tap(Key.Back);
        Click("Exit");
        RunUntil(() => SceneLoader.CurrentName == SceneNames.Menu, withinSeconds: 2);
        Assert.True(Settings.TutorialPlayed);
        Assert.False(log.isCompleted || Settings.HasCompleted(0));
    }

    private void MoveTo(float toRow)
    {
        var row = Scene.Require("SeatPlaceholderOnAisle").Position;
        lesson.Require<RigidBody>().Teleport(row + Vector3.Forward * toRow);
        RunFrames(3);
    }

    private void Choose(string button, BoardingTutorialPhase leadsTo)
    {
        Click(button);
        RunUntil(() => lesson.currentPhase == leadsTo, withinSeconds: 10);
        RunFrames(2);
    }
}
