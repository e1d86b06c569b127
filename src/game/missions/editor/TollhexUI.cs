namespace Orlwyn.Game.Missions.Editor;

/// <summary>The editor of scenario files. It lives on into the cabin as the holder of the one that it starts.</summary>
public sealed partial class TollhexUI : ScenarioHolder
{
    /// <summary>Names for the camera tracks of the translated scenario.</summary>
    public List<string> interestingEventsList = [], inFlightPermanentTargetsList = [], evacuationPermanentTargetsList = [];
}
