/*
 * Turns the log's count for each cause into text rows for the debriefing list. An enum value
 * serves as the index into its count array, so the order of the causes must match those arrays,
 * and a cause with a count of zero gets no row.
 */
using Orlwyn.Game.Levels.Errors;
using Orlwyn.Game.Shell.Progress;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels.Debriefing;

/// <summary>The faults of a finished run, a row for each kind, the fatal ones first.</summary>
internal static class FaultTable
{
    public static List<(string Description, string English, string Multiplier, string Penalty)> Of(PalvenaLogger log)
    {
        var errors = PalvenaErrorManager.errorManagerInstance;
        var fatal =
            from cause in Enum.GetValues<FatalErrorCause>()
            let times = log.fatalErrors[(int)cause]
            where times > 0
            select (errors.GetFatalErrorMessage(cause), EnglishFaultTexts.DescriptionOf(cause),
                $"x{times}", $"+{PalvenaLogger.fatalPenality * times}s");
        var minor =
            from cause in Enum.GetValues<NonFatalErrorCause>()
            let times = log.nonFatalErrors[(int)cause]
            where times > 0
            select (errors.GetNonFatalErrorMessage(cause), EnglishFaultTexts.DescriptionOf(cause),
                $"x{times}", $"+{PalvenaLogger.nonFatalPenality * times}");
        // Both queries are lazy and run only here, so the counts and messages are read at this
        // moment.
        return [.. fatal, .. minor];
    }
}
