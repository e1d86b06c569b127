using Orlwyn.Game.Shell;

namespace Orlwyn.Playtest.Routes;

/// <summary>
/// The heaviest mission that there is, for its figures: every seat taken, with fire and smoke in and out.
/// </summary>
public sealed class FullMissionRoute : Route
{
    public override string Name => "mission-full";

    public override void Prepare()
    {
        new StagedMission(PlaceType.AirportRunway)
        {
            Burning = [TollhexAircraftComponentType.Head, TollhexAircraftComponentType.LeftEngine],
            Spread = Spread.FromBurningHead,
            Seat = 25,
            PercentFull = 100,
            HasCrew = true,
        }.PutInHolder();
        SceneLoader.Load(SceneNames.Mission);
    }

    public override void Play(Pilot pilot) => pilot.PlayMission();
}
