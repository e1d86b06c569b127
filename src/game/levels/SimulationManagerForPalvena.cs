using Orlwyn.Game.Behaviours;
using Orlwyn.Game.Levels.Errors;
using Orlwyn.Game.Player.Controls;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels;

/// <summary>
/// The frame of a level: it starts the clock, hands over to the debriefing once the player is safe, and puts the scene
/// right for the error manager after a death.
/// </summary>
public class SimulationManagerForPalvena : SimulationManager
{
    /// <summary>The milder presentation: no gore, no cries of pain, weaker shakes.</summary>
    public bool isNonFearful;

    /// <summary>The volumes along the edges of the wings.</summary>
    public RedirectCollider[] wingColliders = [];

    public PalvenaErrorManager gameOverManager = null!;
    public PalvenaUserControlsNew palvenaUserControls = null!;

    /// <summary>The folder that the voices are taken from.</summary>
    public string currentLanguage => "English";

    /// <summary>The clock runs, and the player has not given up. Only then can they win or be at fault.</summary>
    protected bool IsPlaying => simulationClockSpeed > 0 && !palvenaUserControls.IsLeaving;

    /// <summary>
    /// Called while the screen is black after a death. Sounds and hazards start their tracks again, and catch up with
    /// whatever time a level sets the clock to.
    /// </summary>
    public virtual void BackInTime(FatalErrorCause gameOverCause)
    {
        RewindTracks();
        ThreatsManager.Reset();
    }

    /// <summary>Shuts the overhead bin that the player's bag has gone back into.</summary>
    public virtual void ShutPlayersBin() { }

    /// <summary>The local pose in which a hatch of this aircraft sits in its frame.</summary>
    public virtual Stance ShutPoseOf(Door hatch) => new(new Vector3(1.81f, 4.74f, 2.41f), Quaternion.Euler(0, 270, 0));

    protected override void OnStart()
    {
        base.OnStart();
        palvenaUserControls = userPassenger.Require<PalvenaUserControlsNew>();
        PalvenaLogger.loggerInstance.isFearful = !isNonFearful;
    }

    protected override void Step()
    {
        base.Step();
        if (!simulationStarted)
            StartSimulation();
        if (IsPlaying && userPassenger.scenarioCompleted)
        {
            simulationClockSpeed = 0;
            Run(FadeOutAndLoadDebriefing());
        }
    }

    private static IEnumerable<Wait> FadeOutAndLoadDebriefing()
    {
        PalvenaLogger.loggerInstance.SaveLog(true);
        FadeInOut.instance.FadeOut(1);
        yield return Wait.Seconds(1.1f);
        PassengerPersonalizationManager.globalEnableHurt = false;
        SceneLoader.Load(SceneNames.Debriefing);
    }
}
