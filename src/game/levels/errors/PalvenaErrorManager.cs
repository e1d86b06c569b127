using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;
using Cause = Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;

namespace Orlwyn.Game.Levels.Errors;

/// <summary>
/// Turns a fatal fault in a scripted level into a death, a safety tip over the black screen, and another try.
/// </summary>
public sealed partial class PalvenaErrorManager : DeathScenes
{
    private const float ReadingSeconds = 3, LingeringSeconds = 4;

    private SceneObject touchToContinueText = null!;
    private SceneObject? luggageOnShelf;
    private bool isItalian;
    private bool dismissErrorMessage;

    /// <summary>It outlives its scene for the debriefing, which asks it for the descriptions.</summary>
    public static PalvenaErrorManager errorManagerInstance { get; private set; } = null!;

    /// <summary>The fault that is being answered, from the death until play resumes.</summary>
    public Cause? PresentFault { get; private set; }

    /// <summary>A second fault is ignored while one is being answered.</summary>
    public void GameOver(Cause cause)
    {
        if (PresentFault is not null)
            return;
        PresentFault = cause;
        PalvenaLogger.loggerInstance.LogFault(userPassenger.SceneObject.Position, cause);
        Freeze(forceHeadRotation: cause is Cause.BurstOnSeats or >= Cause.InsideSmoke);
        Run(Answer(cause));
    }

    public string GetFatalErrorMessage(Cause cause) => InLevelsLanguage(FaultTexts.DescriptionOf(cause));

    public string GetNonFatalErrorMessage(NonFatalErrorCause cause) =>
        InLevelsLanguage(FaultTexts.DescriptionOf(cause));

    protected override void OnCreate() => errorManagerInstance = this;

    protected override void OnStart()
    {
        base.OnStart();
        (isItalian, luggageOnShelf) = (Settings.IsItalian, Scene.Find("LuggageOnShelf"));
        touchToContinueText = Panel.Child("TouchToContinue");
        touchToContinueText.Active = false;
    }

    protected override void Step()
    {
        dismissErrorMessage |= Input.Touch is not null;
        base.Step();
    }

    private IEnumerable<Wait> Answer(Cause cause)
    {
        yield return Wait.For(SceneOf(cause));
        if (Rewinds(cause))
            Level.BackInTime(cause);
        yield return Wait.For(ResetSimulator(cause));
    }

    private IEnumerable<Wait> ResetSimulator(Cause cause)
    {
        var (tip, picture) = FaultTexts.TipFor(cause);
        dismissErrorMessage = false;
        Panel.FadeIn(InLevelsLanguage(tip), EnglishFaultTexts.TipFor(cause), picture);
        yield return Wait.Seconds(ReadingSeconds);
        touchToContinueText.Active = true;
        yield return Wait.Until(() => dismissErrorMessage, LingeringSeconds);
        Panel.FadeOut();
        yield return Wait.Seconds(MessagePanel.FadeSeconds);
        if (userControls.IsLeaving)
            yield break;

        // While catching up with a rewind, the sound tracks have shown lines that were said long before.
        SubtitleManager.subtitleManagerInstance?.StartNewSubtitle("");
        (touchToContinueText.Active, PresentFault, Level.simulationClockSpeed) = (false, null, 1);
        userControls.EnableInteraction();
        FadeInOut.instance.FadeIn(1);
    }

    private string InLevelsLanguage(Phrase words) => isItalian ? words.Italian : words.Second;
}
