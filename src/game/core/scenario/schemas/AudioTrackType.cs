using System.Xml.Serialization;

namespace Orlwyn.Game.Core.Scenario.Schemas;

/// <summary>What one sound source of the scene plays.</summary>
public sealed class AudioTrackType : TrackType
{
    public PlaceholderPositionType Source { get; set; } = null!;
    [XmlElement] public AudioEventType[]? AudioEvent { get; set; }
}

public sealed class AudioEventType : TrackEventType
{
    /// <summary>The clip's path after "Sounds/".</summary>
    public string ResourceName { get; set; } = null!;

    public bool Loop { get; set; }
    public double Volume { get; set; } = 1;
    public string? Subtitle { get; set; }
    public string? ItalianSubtitle { get; set; }
}
