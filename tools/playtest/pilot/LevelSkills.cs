using Orlwyn.Game.Levels.Errors;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Playtest.Piloting;

/// <summary>The pilot in a scripted level: following the story, and taking the consequences of a fault.</summary>
public static class LevelSkills
{
    private const float LongestDeathSeconds = 15;

    extension(Pilot pilot)
    {
        /// <summary>Seconds of the scenario.</summary>
        public double Clock => SimulationManager.simulationManagerInstance.ElapsedSeconds;

        /// <summary>True from a fatal fault until play resumes: the <c>until</c> of a walk into danger.</summary>
        public bool IsDying => errorManagerInstance.PresentFault is not null;

        /// <summary>The causes of the faults so far, in order.</summary>
        public List<Enum> Faults =>
        [
            .. PalvenaLogger.loggerInstance.eventList.Select(Enum? (logged) => logged switch
            {
                PalvenaFatalErrorLogEvent fatal => fatal.errorCause,
                PalvenaNonFatalErrorLogEventType minor => minor.errorCause,
                _ => null,
            }).OfType<Enum>(),
        ];

        /// <summary>
        /// Waits, unharmed, for a second of the scenario, and names the moment if it is given a name.
        /// </summary>
        public void WaitForClock(double seconds, string? moment = null)
        {
            pilot.WaitUntil(() => pilot.IsDying || pilot.Clock >= seconds, 120, $"the clock to come to {seconds}");
            pilot.Expect(!pilot.IsDying,
                $"to live until {seconds}, and not to die of {errorManagerInstance.PresentFault}");
            if (moment is not null)
                pilot.Shoot(moment);
        }

        /// <summary>Waits until a minor fault is the latest one logged.</summary>
        public void AwaitAdvice(NonFatalErrorCause cause, float withinSeconds = 30)
        {
            pilot.WaitUntil(() => cause.Equals(pilot.Faults.LastOrDefault()), withinSeconds, $"the advice for {cause}");
            pilot.Wait(0.7f);
            pilot.Shoot($"advice-{cause}");
        }

        /// <summary>Waits for a death, watches it, reads its tip, clicks that away, and is ready to play on.</summary>
        public void Suffer(FatalErrorCause cause, float withinSeconds = 60)
        {
            pilot.WaitUntil(() => pilot.IsDying, withinSeconds, $"to die of {cause}");
            pilot.Expect(errorManagerInstance.PresentFault == cause,
                $"to die of {cause}, not of {errorManagerInstance.PresentFault}");
            pilot.Wait(1.9f);
            pilot.Shoot($"death-{cause}");

            pilot.WaitUntil(() => Scene.Find("TouchToContinue") is not null, LongestDeathSeconds, "the safety tip");
            var (tip, shown) = (FaultTexts.TipFor(cause).Tip, Scene.Require("GameOverText").Require<Text>());
            pilot.Expect(shown.Value == (Settings.IsItalian ? tip.Italian : tip.Second) && shown.Color.A == 1,
                "the tip to be readable");
            pilot.Expect(!pilot.Controls.interactionEnabled, "the controls to be locked under the tip");
            pilot.Shoot($"tip-{cause}");
            pilot.ClickAt(Screen.Size / 2);

            pilot.WaitUntil(() => !pilot.IsDying, 2, "play to resume");
            pilot.Wait(0.8f);
            pilot.Shoot($"after-{cause}");
        }
    }
}
