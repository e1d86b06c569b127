using Orlwyn.Game.Behaviours;
using Orlwyn.Game.Player.Controls;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Game.Player.Tutorial;

/// <summary>
/// The boarding lesson, from the tunnel to the window seat 19F. The player is no person of a scenario here: these
/// controls animate the body themselves. This part: the opening, and the frame.
/// </summary>
public sealed partial class BoardingTutorialUserControlsA320 : OnScreenControls
{
    private const float HeadingOfTunnel = 90;
    private const float AmbiencePitchSpread = 0.1f;
    private const float LockEaseSeconds = 1;

    /// <summary>The share of its way to the eyes that the view makes in a second.</summary>
    private const float ViewFollowing = 5;

    /// <summary>Metres. Further behind the eyes than this, the view would be inside the neck.</summary>
    private const float LongestViewLag = 0.05f;

    private static readonly string[] ambience =
        ["InsidePlaneSoundFront", "InsidePlaneSoundMid", "TunnelSound", "TunnelSoundSlow"];

    private Door door1L = null!;

    protected override void OnStart()
    {
        base.OnStart();
        (PalvenaLogger.loggerInstance.levelName, PalvenaLogger.loggerInstance.levelNum) = ("Tutorial", 0);
        myAnimator.SetBool("Seated", false);
        myAnimator.SetBool("OnSeatBlock", false);
        myAnimator.CrossFade("Idle", 0);

        door1L = Scene.Require("1L").Require<Door>();
        seatPlaceholderOnAisle = Scene.Require("SeatPlaceholderOnAisle");
        luggagePlaceholderOnAisle = Scene.Require("LuggagePlaceholderOnAisle");
        (luggageOnHand, luggageOnShelf) = (SceneObject.Require(BodyParts.HandBag), Scene.Require("LuggageOnShelf"));
        ShowLuggage(inHand: true);
        guide = new TutorialGuide();
        showGUI = true;
        foreach (var name in ambience)
            PlayAmbience(Scene.Require(name).Require<SoundSource>());
        Run(FadeIn());
    }

    protected override void Step()
    {
        if (!door1L.open && !door1L.opening)
            door1L.StartForcingOpenFloorLevel();
        PauseOnBackKey();

        avaiableBehaviors.Clear();
        if (!completed && !myPausePanel.paused)
            FollowLesson();
        if (!showGUI || !interactionEnabled)
        {
            avaiableBehaviors.Clear();
            Array.Clear(myAvailableBehaviors);
        }

        if (IsInControl)
        {
            if (myAnimator.GetBool("OnSeatBlock"))
                LookInRow();
            else
                MoveOnFoot(Gait.Boarding);
            SortOffers(avaiableBehaviors);
        }

        DrawNewGUI();
    }

    protected override void LateStep()
    {
        if (!interactionEnabled)
            TurnViewWithHead(LockEaseSeconds);
        if (myAnimator.IsIn("WalkRun") || myAnimator.IsIn("WalkBack"))
            return;
        var eyes = cameraPlaceHolder.Position;
        var eased = cameraParentTransform.Position.Blend(eyes, Time.Delta * ViewFollowing);
        cameraParentTransform.Position = eyes.MovedTowards(eased, LongestViewLag);
    }

    private static void PlayAmbience(SoundSource source)
    {
        source.Vary(AmbiencePitchSpread);
        source.Loop = true;
        source.Play();
    }

    // The finest forms are asked for first, so that they are ready before anybody is near enough to need them.
    private IEnumerable<Wait> FadeIn()
    {
        Quality.DetailBias = 5;
        yield return Wait.Seconds(0.25f);
        myTransform.EulerAngles = new Vector3(0, HeadingOfTunnel, 0);
        if (!IsLeaving)
            FadeInOut.instance.FadeIn(1);
        yield return Wait.Seconds(1);
        Quality.DetailBias = Settings.IsLowQuality ? 1 : 1.8f;
    }
}
