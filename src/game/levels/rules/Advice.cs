using Orlwyn.Game.Shell.Progress;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>The answer to a minor fault. It never stops the clock.</summary>
public static class Advice
{
    /// <summary>Logs the fault, and has the line said if there is one.</summary>
    public static void Give(NonFatalErrorCause cause, VoiceLine? line, Person? speaker = null)
    {
        var level = SimulationManager.simulationManagerInstance;

        // A death earlier in the same frame has the last word.
        if (level is ScriptedLevel { gameOverManager.PresentFault: not null })
            return;
        line?.Say(speaker, isVoiced: level is not ScriptedLevel { IsVoiced: false });
        PalvenaLogger.loggerInstance.LogFault(level.userPassenger.SceneObject.Position, cause);
    }
}
