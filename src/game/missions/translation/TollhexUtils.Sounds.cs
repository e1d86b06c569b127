/*
 * Makes the audio tracks of the evacuation: the captain's and crew's calls, and looping chatter at
 * the crowd's sound sources. PostTerrainScenarioTranslation reads the place from the setting
 * tracks, so PreTerrainScenarioTranslation must have filled DynamicData before it. The helpers
 * each build one event or the tracks around them.
 */
namespace Orlwyn.Game.Missions.Translation;

// This part: the calls to evacuate, and the noise of the crowd.
public static partial class TollhexUtils
{
    private const double CaptainSpeaksAtSeconds = 3, CrewSpeaksAtSeconds = 6;

    /// <summary>Adds the audio tracks, for which the scene's sound sources must be there.</summary>
    public static void PostTerrainScenarioTranslation(EmergencyScenarioType emergencyScenario)
    {
        var tracks = emergencyScenario.DynamicData;
        // AfterImpactAt writes exactly one place event, so the first one holds for the whole
        // mission.
        var isOnWater = tracks.SettingTracks.PlaceTrack.PlaceEvent[0].Place == PlaceType.River;
        var crowd = Scene.Require("PassengerTriggeredAudioSources");
        tracks.AudioTracks =
        [
            Playing("PublicAddressSystemEN", CaptainsCall(), isOnWater ? CrewsCallOnWater() : CrewsCallOnLand()),
            .. Chatter(crowd.Require("Aisles"), "Crowd/EvacuationChatteringDoorsAndAisles1", volume: 1),
            .. Chatter(crowd.Require("SeatBlocks"), "Crowd/EvacuationChatteringSeats1", volume: 0.5),
        ];
    }

    private static AudioEventType CaptainsCall() => Call(
        CaptainSpeaksAtSeconds, "EvacuationCP",
        "这是紧急情况!撤离!撤离!",
        "Questa è un'emergenza. Evacuazione! Evacuazione!");

    /// <summary>
    /// In the verbatim strings \n stays a backslash and an n, not a line break.
    /// </summary>
    private static AudioEventType CrewsCallOnWater() => Call(
        CrewSpeaksAtSeconds, "EvacuationFAWater",
        @"松开安全带。穿上救生衣。\n救生衣在你的座位下面。只有离开飞机时才充气。\n把你所有的东西都留下。用最靠近你的出口撤离。",
        @"Slacciate le cinture. Prendete e indossate il giubbotto di salvataggio.\n"
        + @"Giubbotto sotto il sedile. Gonfiate solo mentre lasciate l’aereo.\n"
        + "Lasciate tutti i vostri bagagli. Evacuate utilizzando le uscite a voi più vicine.");

    private static AudioEventType CrewsCallOnLand() => Call(
        CrewSpeaksAtSeconds, "EvacuationFALand",
        @"立即松开安全带并使用最接近的出口撤离！\n留下行李，前往最近的出口！",
        @"Slacciate subito le cinture ed evacuate utilizzandfo l'uscita più vicina!\n"
        + "Lasciate i bagagli e dirigetevi verso l'uscita più vicina!");

    /// <summary>
    /// The message name completes the resource path, as in PASystemMessages/EvacuationCP. Loop and
    /// Volume keep their defaults.
    /// </summary>
    private static AudioEventType Call(double atSeconds, string message, string subtitle, string italian) => new()
    {
        TimeStamp = startTime.AddSeconds(atSeconds),
        ResourceName = $"PASystemMessages/{message}",
        Subtitle = subtitle,
        ItalianSubtitle = italian,
    };

    /// <summary>
    /// One track for each child, addressed by the child's name, so renaming or adding children in
    /// the scene changes the tracks.
    /// </summary>
    private static IEnumerable<AudioTrackType> Chatter(SceneObject sources, string resource, double volume) =>
        sources.Children.Select(source => Playing(
            source.Name,
            new AudioEventType { TimeStamp = startTime, ResourceName = resource, Loop = true, Volume = volume }));

    /// <summary>
    /// Events passed together share one source, which is how the captain's and the crew's calls end
    /// up on a single track.
    /// </summary>
    private static AudioTrackType Playing(string source, params AudioEventType[] events) =>
        new() { Source = new() { PlaceholderName = source }, AudioEvent = events };
}
