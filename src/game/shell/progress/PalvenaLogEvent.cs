using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Shell.Progress;

/// <summary>Something that the player did, with the local time and the place of their body.</summary>
public abstract record PalvenaLogEvent(DateTime timestamp, Vector3 position);

public sealed record PalvenaActionLogEvent(
    DateTime timestamp, Vector3 position, string behaviorName, string behaviorTarget)
    : PalvenaLogEvent(timestamp, position);

public sealed record PalvenaFatalErrorLogEvent(DateTime timestamp, Vector3 position, FatalErrorCause errorCause)
    : PalvenaLogEvent(timestamp, position);

public sealed record PalvenaNonFatalErrorLogEventType(
    DateTime timestamp, Vector3 position, NonFatalErrorCause errorCause)
    : PalvenaLogEvent(timestamp, position);
