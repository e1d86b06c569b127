/*
 * Loads one scenario into two kinds of scene and reads the anger weight from the face of its
 * single crew member. A scripted level stands for the emergency and a plain SimulationManager for
 * ordinary boarding. The weight is 100 in the emergency without the mild presentation and 0 in the
 * other two cases.
 */
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Scenes;
using Orlwyn.Content.Scenes.Levels;
using Orlwyn.Tests.Game.Player;
using static Orlwyn.Tests.Game.Core.TestDocuments;

namespace Orlwyn.Tests.Game.Levels;

/// <summary>In an emergency the crew give their orders with a hard face, but not in the milder presentation.</summary>
public sealed class CrewFacesTests : PlayerTest
{
    [Theory]
    [InlineData(true, "", 100)]
    [InlineData(true, "Mild", 0)]
    [InlineData(false, "", 0)]
    public void OnlyTheCrewOfAFearfulEmergencyLookAngry(bool isEmergency, string presentation, float anger)
    {
        // Set before the scene is loaded, so that it is in place when the faces are made.
        Configuration.Set("Presentation", presentation);
        Resources.Add(
            "XML/Scenarios/Test", () => Scenario([PassengerTrack(18, 'D', "<Tag>User</Tag>")], [CrewTrack()]));
        SceneLoader.Define(new SceneDefinition("Cabin", () =>
        {
            // The object joins the scene on construction, so the reference can be dropped.
            _ = new SceneObject(GroundMotion.TerrainName);
            if (isEmergency)
            {
                new LevelScene(Fleet.A320, level: 2, binName: "OverheadBinDoor_29")
                    .RunBy(new ErrorManagerTests.LenientLevel { scenarioName = "Test" });
                return;
            }
            var boarding = new CabinScene(Fleet.A320);
            boarding.AddPlayer();
            boarding.RunBy(new SimulationManager { scenarioName = "Test" });
        }));
        SceneLoader.Load("Cabin");
        RunSeconds(1);

        var face = Assert.Single(Level.crew).SceneObject.Require("Body").Require<MeshRenderer>();
        Assert.Equal(anger, face.GetBlendWeight(AngryFaces.AngerShape));
    }
}
