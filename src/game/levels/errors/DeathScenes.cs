using Orlwyn.Game.Player.Avatar;
using Orlwyn.Game.Player.Controls;

namespace Orlwyn.Game.Levels.Errors;

/// <summary>
/// Stages what a fatal fault does to the player, for the scripted levels and the generated missions alike.
/// This part: the steps that the scenes are written in.
/// </summary>
public abstract partial class DeathScenes : Component
{
    protected const string turbulence = Shared + "Turbulence", bump = Shared + "Bump", bodyHit = Shared + "BodyHit";
    protected const string heartBeats = Shared + "HeartBeats", suffocation = Shared + "Suffocation";
    protected const string painScream = Shared + "PainScream", explosion = "Sounds/FireExplosion";
    protected const string splash = Shared + "WaterSplash", drown = Shared + "Drown";

    /// <summary>Long enough for the animation controller to have taken up a request.</summary>
    protected static readonly Wait Moment = Wait.Seconds(0.1f);

    private const string Shared = "Sounds/PalvenaSounds/Shared/";

    /// <summary>A body that is held in some other pose is not waited for longer than so many moments.</summary>
    private const int MomentsToStandUp = 20;

    /// <summary>The door whose opening killed the player. It is set right before such a death is raised.</summary>
    public Door openedDoor = null!;

    private SoundSource audioSource = null!;

    protected static SimulationManagerForPalvena Level =>
        (SimulationManagerForPalvena)SimulationManager.simulationManagerInstance;

    protected static bool fearful => Presentation.IsFearful;

    protected static UserPassenger userPassenger => Level.userPassenger;

    protected static AnimationController userAnimator => userPassenger.personAnimator;

    protected static PalvenaUserControlsNew userControls => userPassenger.Require<PalvenaUserControlsNew>();

    protected MessagePanel Panel { get; private set; } = null!;

    protected override void OnStart()
    {
        (audioSource, Panel) = (SceneObject.Add<SoundSource>(), new MessagePanel());

        // Loading a clip sets about making it, so that none comes late to its moment.
        string[] clips = [turbulence, bump, bodyHit, heartBeats, suffocation, painScream, explosion, splash, drown];
        foreach (var clip in clips)
            Resources.Load<SoundClip>(clip);
    }

    protected override void Step() => Panel.Draw();

    /// <summary>Stops the scenario and takes the controls from the player.</summary>
    protected static void Freeze(bool forceHeadRotation)
    {
        Level.simulationClockSpeed = 0;
        userControls.DisableInteraction(forceHeadRotation);
    }

    protected static void Shake(float strength) => ShakeCamera.instance.Intensity = strength;

    protected static Wait FadeToBlack()
    {
        FadeInOut.instance.FadeOut(1);
        return Wait.Seconds(1);
    }

    /// <summary>Plays a sound on top of the others, in both presentations.</summary>
    protected void Sound(string clip) => audioSource.PlayOneShot(Resources.Load<SoundClip>(clip));

    protected void FearfulSound(string clip)
    {
        if (fearful)
            Sound(clip);
    }

    /// <summary>A wait that the milder presentation leaves out.</summary>
    protected static Wait FearfulPause(float seconds) => fearful ? Wait.Seconds(seconds) : Wait.For([]);

    protected void BloodUp()
    {
        if (fearful)
            Panel.BloodUp();
    }

    protected void BloodDown()
    {
        if (fearful)
            Panel.BloodDown();
    }

    /// <summary>Sets the player's body alight. The fire burns until its object is destroyed.</summary>
    protected static SceneObject BodyFire()
    {
        var fire = Resources.Instantiate("Prefabs/GameOverFire");
        fire.Position = userPassenger.SceneObject.Position;
        fire.Require<Fire>().SetActive(true);
        return fire;
    }

    /// <summary>The deaths on foot begin upright.</summary>
    protected static IEnumerable<Wait> StandUp()
    {
        for (var moment = 0; moment < MomentsToStandUp && !userAnimator.IsIn("Idle"); moment++)
        {
            userAnimator.SetBool("BentDown", false);
            yield return Moment;
        }
    }

    /// <summary>The body gets up again and the view comes to rest.</summary>
    protected static Wait Recover()
    {
        Shake(0);
        userAnimator.Play("Idle");
        return Moment;
    }

    protected static IEnumerable<Wait> BendAgain()
    {
        if (!userPassenger.isBentDown)
            yield break;
        userAnimator.SetBool("BentDown", true);
        yield return Moment;
    }

    /// <summary>Cuts short whatever the player's body was in the middle of.</summary>
    protected static void StopActing() => userPassenger.SetUserSelectedBehavior(Requests.For("Idle", ""));

    /// <summary>Puts the opened hatch back into its frame.</summary>
    protected void RepairHatch()
    {
        // Whoever was still opening it would finish the work afterwards.
        StopActing();
        var hatch = openedDoor.doorModel!;
        hatch.Get<RigidBody>()?.IsKinematic = true;
        hatch.Get<RigidBody>()?.Destroy();
        hatch.Get<NavigationObstacle>()?.Destroy();
        Level.ShutPoseOf(openedDoor).ApplyLocallyTo(hatch);
        openedDoor.open = openedDoor.opening = false;
    }
}
