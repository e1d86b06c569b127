/*
 * Puts a clear-day field's terrain at 200, 0 and then 1000 metres ahead, and checks that the scars
 * lie at Z 0 under an active parent for the first two and are switched off for the last.
 */
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;

namespace Orlwyn.Tests.Content.Places;

public class ScarsTests : WorldTest
{
    [Fact]
    public void ScarsEndUnderTheAircraftAndARewindTakesThemAway()
    {
        var terrain = Place.Field(Mood.ClearDay).Terrain;
        var scars = terrain.Require("Trail/Scars");
        foreach (var metresToGo in new[] { 200, 0 })
        {
            terrain.Position = Vector3.Forward * metresToGo;
            RunSeconds(0.1f);
            Assert.True(scars.Parent!.Active);
            Assert.Equal(0, scars.Position.Z, 0.01);
        }

        // Going from 0 back out to 1000 is the rewind: a parent that has been switched on must
        // switch off again.
        terrain.Position = Vector3.Forward * 1000;
        RunSeconds(0.1f);
        Assert.False(scars.Parent!.Active);
    }
}
