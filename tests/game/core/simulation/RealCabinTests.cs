using Orlwyn.Content;
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.People;
using static Orlwyn.Tests.Game.Core.TestDocuments;

namespace Orlwyn.Tests.Game.Core.Simulation;

/// <summary>The simulation in the game's own aircraft, with the game's own people in every seat.</summary>
public class RealCabinTests : WorldTest
{
    [Theory]
    [InlineData(AircraftModelType.AirbusA320, "Airbus A320")]
    [InlineData(AircraftModelType.Boeing777300ER, "Boeing 777-300ER")]
    [InlineData(AircraftModelType.EmbraerERJ145, "Embraer ERJ-145")]
    public void AScenarioFillsTheCabinAndReplays(AircraftModelType model, string modelInDocument)
    {
        GameContent.Register();
        var plane = Airliner.Build(Fleet.All[(int)model]);
        var seats = new Airplane(model).GetAllSeats();
        string[] tracks = [.. seats.Select(seat => PassengerTrack(seat.row, $"{seat.column}"[0]))];
        Resources.Add("XML/Scenarios/Full", () =>
            TestDocuments.Scenario(tracks, [CrewTrack()]).Replace("Airbus A320", modelInDocument));
        var level = new SimulationManager { scenarioName = "Full" };
        PeopleTemplates.Build(plane.Characters).GiveTo(level);
        new SceneObject("Managers").Add<CabinTest.StandIns>().SceneObject.Add(level);

        RunSeconds(1.5f);

        Assert.Equal(seats.Select(seat => seat.gameObject), level.passengers.Select(each => each.SceneObject.Parent));
        Assert.All(level.passengers, each => AssertNear(Vector3.Zero, each.SceneObject.LocalPosition));
        Assert.True(level.passengerModelObservedFrequencies.Count(count => count > 0) > 10);
        Assert.Equal("CrewPlace", level.crew[0].SceneObject.Parent?.Name);
        Assert.True(level.doors[0].openable);
    }
}
