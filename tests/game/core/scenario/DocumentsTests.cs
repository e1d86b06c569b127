/*
 * Checks that XML documents are read with their defaults, refused with a clear fault, and written
 * so that they read back. One valid scenario is put together from the TestDocuments builders and
 * shared by the tests, and Load registers a text as a resource and reads it through Documents. The
 * refusal test damages that sample with one replacement per case. A bad scenario throws a
 * DocumentException, while a bad complex behaviour is only reported and skipped.
 */
using System.Text.RegularExpressions;
using static Orlwyn.Tests.Game.Core.TestDocuments;

namespace Orlwyn.Tests.Game.Core.Scenario;

public class DocumentsTests : WorldTest
{
    /// <summary>
    /// The sample needs each part that a pattern below looks for. A pattern without a match would
    /// leave the text valid, and its case would fail because nothing is thrown.
    /// </summary>
    private static readonly string sample = TestDocuments.Scenario(
        passengers: [PassengerTrack(1, 'A', Event("PersonBehavior", 2, "<Behavior><b:Name>Brace</b:Name></Behavior>"))],
        crew: [CrewTrack()],
        aircraft: $"<WaterTrack>{Event("Water", 0, Coordinates(1, 2, 3))}"
            + $"{Event("Water", 0, "<Length>2</Length>")}</WaterTrack>",
        audio: $"<AudioTrack><Source/>{Event("Audio", 0, "<ResourceName>Bang</ResourceName>")}</AudioTrack>");

    [Fact]
    public void AScenarioReadsWithItsDefaults()
    {
        var tracks = Load(sample).DynamicData;

        var passenger = tracks.PassengersTracks![0];
        Assert.Equal(
            (QualityType.Any, GenderType.Any, AgeRangeType.Any, ErrorType.NoError),
            (passenger.Quality, passenger.Gender, passenger.AgeRange, passenger.Error));
        var request = Assert.Single(passenger.PersonBehaviorEvent!);
        // The event's 2 is an offset in seconds from the scenario's start and is read as a full
        // time stamp.
        Assert.Equal((Start.AddSeconds(2), "Brace"), (request.TimeStamp, request.Behavior.Name));
        // The Specified flags tell a value that was left out from one that happens to equal the
        // default.
        Assert.False(request.Behavior.HealthConditionSpecified);
        Assert.Equal(PlaceType.AirportOverrunArea, tracks.SettingTracks.PlaceTrack.PlaceEvent[0].Place);
        Assert.Equal(1, tracks.AudioTracks[0].AudioEvent![0].Volume);
        // A track that is not in the document is null, not an empty list, so readers have to check
        // for it.
        Assert.Null(tracks.AircraftTracks.SmokeTrack);

        var water = tracks.AircraftTracks.WaterTrack![0].WaterEvent!;
        Assert.Equal(3, Assert.IsType<CoordinatePositionType>(water[0].Position).Z);
        Assert.Equal([false, true], water.Select(each => each.LengthSpecified));
    }

    /// <summary>
    /// The cases run from broken XML through wrong names and values to rules between parts, such as
    /// a passenger count that differs from the tracks. "$0" puts the matched text back before the
    /// addition, "^" inserts at the very start, and "(?s)" lets a match run across line ends, where
    /// a plain ".*" stops at the end of its line.
    /// </summary>
    [Theory]
    [InlineData("</EmergencyScenario>", "", "Unexpected end")]
    [InlineData("</EmergencyScenario>", "$0<More/>", "multiple root")]
    [InlineData("^", "<!DOCTYPE a [<!ENTITY b 'c'>]>", "DTD")]
    [InlineData("(</?)EmergencyScenario", "$1Other", "Other")]
    [InlineData("Airport Overrun Area", "AirportOverrunArea", "AirportOverrunArea")]
    [InlineData("<Row>1", "<Row>one", "one")]
    [InlineData("xsi:type=\"CoordinatePositionType\"", "", "abstract")]
    [InlineData("CoordinatePositionType", "PolarType", "PolarType")]
    [InlineData("b:Name", "Name", "\"Name\"")]
    [InlineData("<SpeedEvent>.*</SpeedEvent>", "", "no SpeedEvent")]
    [InlineData("(?s)<DoorStatusTrack>.*</DoorStatusTrack>", "", "no DoorStatusTrack")]
    [InlineData("<AudioTracks>.*", "", "no AudioTracks")]
    [InlineData("<CameraTracks>.*", "", "no CameraShakeTrack")]
    [InlineData("<PassengerNumber>1", "<PassengerNumber>2", "PassengerNumber is 2")]
    [InlineData("<InitialSeat>.*</InitialSeat>", "", "no InitialSeat")]
    [InlineData("<InitialPosition.*</InitialPosition>", "", "InitialPosition")]
    public void ABadScenarioIsRefusedWithItsNameAndFault(string pattern, string replacement, string fault)
    {
        var refusal = Assert.Throws<DocumentException>(() => Load(Regex.Replace(sample, pattern, replacement)));

        // The message has to give the document as well as the fault, so that an author knows which
        // one to mend.
        Assert.Contains("XML/Scenarios/Sample", refusal.Message);
        Assert.Contains(fault, refusal.Message);
    }

    [Fact]
    public void AFaultyComplexBehaviourIsReportedAndTheOthersStillLoad()
    {
        Resources.Add("XML/ComplexBehaviors/Bad", () => Complex("Choice", "Bad", Entry("Choice", "Brace")));
        Resources.Add("XML/ComplexBehaviors/Good", () => Complex(
            "Sequence", "Good", Entry("Step", "Brace"), Entry("Step", "Lean", "PersonSeated", "repeatable='1'")));

        // Single also proves that the refused document left no entry behind.
        var steps = Assert.IsType<SequenceBehaviorType>(Assert.Single(Documents.LoadComplexBehaviors())).Step!;

        // XML allows "1" for true, and a step without the attribute is not repeatable.
        Assert.Equal([false, true], steps.Select(step => step.repeatable));
        Assert.IsType<AtomicBooleanConditionType>(steps[1].BooleanCondition);
        ClaimProblem("\"XML/ComplexBehaviors/Bad\" is refused: a Choice has no BooleanCondition");
    }

    [Fact]
    public void AWrittenDocumentReadsBack()
    {
        // The text is read, written and read again, so a name lost or changed in writing would
        // show up in the nested hatch.
        var written = XmlDocument<AircraftDefinitionType>.Write(XmlDocument<AircraftDefinitionType>.Read("", Aircraft));

        Assert.Equal("LeftOverwing1", XmlDocument<AircraftDefinitionType>.Read("", written).OverwingExits![0].DoorName);
    }

    private static EmergencyScenarioType Load(string text)
    {
        // The short name "Sample" is turned into this path by LoadScenario, so the two must agree.
        Resources.Add("XML/Scenarios/Sample", () => text);
        return Documents.LoadScenario("Sample");
    }
}
