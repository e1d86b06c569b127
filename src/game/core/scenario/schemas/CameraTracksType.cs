/*
 * Holds a scenario's camera data as XmlSerializer reads it, in three tracks, each with its own
 * type of event.
 */
using System.Xml.Serialization;

namespace Orlwyn.Game.Core.Scenario.Schemas;

/// <summary>What is worth looking at, and how hard the player's view shakes.</summary>
public sealed class CameraTracksType
{
    public InterestingEventsTrackType? InterestingEventsTrack { get; set; }
    public PermanentTargetsTrackType? PermanentTargetsTrack { get; set; }
    /// <summary>
    /// The one required track: without it DocumentFaults refuses the scenario, though its event
    /// list may be null.
    /// </summary>
    public CameraShakeTrackType CameraShakeTrack { get; set; } = null!;
}

public sealed class InterestingEventsTrackType : TrackType
{
    [XmlElement] public InterestingEventsEventType[]? InterestingEventsEvent { get; set; }
}

public sealed class InterestingEventsEventType : TrackEventType
{
    /// <summary>
    /// One event can name several, as the element repeats without a wrapper.
    /// </summary>
    [XmlElement] public string[]? InterestingEventName { get; set; }
}

public sealed class PermanentTargetsTrackType : TrackType
{
    [XmlElement] public PermanentTargetsEventType[]? PermanentTargetsEvent { get; set; }
}

public sealed class PermanentTargetsEventType : TrackEventType
{
    [XmlElement] public string[]? PermanentTarget { get; set; }
}

public sealed class CameraShakeTrackType : TrackType
{
    [XmlElement] public CameraShakeEventType[]? CameraShakeEvent { get; set; }
}

public sealed class CameraShakeEventType : TrackEventType
{
    /// <summary>
    /// Reads as 0 when the element is missing.
    /// </summary>
    public double Intensity { get; set; }
}
