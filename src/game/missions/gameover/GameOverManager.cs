using Orlwyn.Game.Levels.Errors;
using Orlwyn.Game.Missions.Simulation;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Game.Missions.GameOver;

/// <summary>
/// Ends a generated mission, won or lost: an end scene, a safety tip, and the choice of where to go next.
/// There is no rewind. This part: the screen.
/// </summary>
public sealed partial class GameOverManager : DeathScenes
{
    private SceneObject retryOrExitButtons = null!;
    private PersonBehaviorType? lastAction;
    private bool isLeaving;

    /// <summary>Null outside the cabin of the generated missions.</summary>
    public static GameOverManager gameOverManagerInstance { get; private set; } = null!;

    /// <summary>Null while the mission is being played.</summary>
    public FatalErrorCause? Cause { get; private set; }

    private static bool IsEditorMission => PalvenaLogger.loggerInstance.levelNum == SimulationManagerForMG.EditorLevel;

    /// <summary>A mission ends once: whatever is reported after that is ignored.</summary>
    public void GameOver(FatalErrorCause cause)
    {
        if (Cause is not null)
            return;
        (Cause, lastAction) = (cause, userPassenger.currentLeafBehavior);
        TakeControlsAway();
        Run(SceneOf(cause).Concat(ShowMessage(cause)));
    }

    /// <summary>The holders stay, and with them the scenario.</summary>
    public void Retry() => Leave(SceneNames.Mission, DropLog);

    /// <summary>Back to the editor that the mission came from, or on to another random one.</summary>
    public void NewEdit() => Leave(IsEditorMission ? SceneNames.LevelEditor : SceneNames.Mission, () =>
    {
        if (!IsEditorMission)
            Scene.Find<TollhexRandom>()?.SceneObject.Destroy();
        DropLog();
    });

    /// <summary>The log stays, for the menu to read.</summary>
    public void ExitToMenu() => Leave(SceneNames.Menu, ScenarioHolder.DestroyFirst);

    protected override void OnCreate() => gameOverManagerInstance = this;

    protected override void OnStart()
    {
        base.OnStart();
        retryOrExitButtons = Panel.Child("RetryOrExitButtons");
        retryOrExitButtons.Active = false;
    }

    /// <summary>
    /// The body may finish what it was at, but begins nothing more, and does not hand the controls back.
    /// </summary>
    protected override void LateStep()
    {
        if (Cause is null)
            return;
        if (userPassenger.currentLeafBehavior != lastAction && !userPassenger.IsIdle)
            StopActing();
        if (userControls.interactionEnabled)
            TakeControlsAway();
    }

    protected override void OnDestroy() => gameOverManagerInstance = null!;

    private static void DropLog() => PalvenaLogger.loggerInstance.SceneObject.Destroy();

    private void TakeControlsAway() => Freeze(forceHeadRotation: Cause
        is FatalErrorCause.BurstOnSeats or (>= FatalErrorCause.InsideSmoke and <= FatalErrorCause.HurtInUnsafeArea));

    private IEnumerable<Wait> ShowMessage(FatalErrorCause cause)
    {
        PalvenaLogger.loggerInstance.SaveLog(cause == FatalErrorCause.Success);
        PassengerPersonalizationManager.globalEnableHurt = false;
        var (tip, english, picture) = TipFor(cause);
        Panel.FadeIn(tip, english, picture);
        var newEdit = retryOrExitButtons.Require("NewEdit");
        var label = newEdit.Require("Text");
        (label.Require<Text>().Value, label.Require("English").Require<Text>().Value) =
            IsEditorMission ? ("自定义", "Customise") : ("新的", "New mission");
        (newEdit.Require("Icon").Active, newEdit.Require("EditIcon").Active) = (!IsEditorMission, IsEditorMission);
        yield return Wait.Seconds(MessagePanel.FadeSeconds);
        retryOrExitButtons.Active = true;
    }

    /// <summary>The buttons linger while the panel fades, but only the first press counts.</summary>
    private void Leave(string sceneName, Action clearAway)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        clearAway();
        Run(CloseSimulationAndLoadScene(sceneName));
    }

    private IEnumerable<Wait> CloseSimulationAndLoadScene(string sceneName)
    {
        Panel.FadeOut();
        yield return Wait.Seconds(MessagePanel.FadeSeconds / 2);
        retryOrExitButtons.Active = false;
        yield return Wait.Seconds(MessagePanel.FadeSeconds / 2);
        SceneLoader.Load(sceneName);
    }
}
