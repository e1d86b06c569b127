/*
 * Produces the XML that the tests load as resources. Aircraft, Scenario and Complex give whole
 * documents; the other methods give fragments for them, put in as plain text without escaping, so
 * callers pass valid XML. Scenario takes its passenger and crew numbers from the lengths of the
 * arrays, with null as 0, so they agree with the tracks. Aircraft also holds a row range that runs
 * backwards, 9 to 5, which its reader has to cope with.
 */
namespace Orlwyn.Tests.Game.Core;

/// <summary>Small documents, written as a content author would write them.</summary>
internal static class TestDocuments
{
    /// <summary>
    /// Binds xsi, for the attributes that choose an element's type, and b, for names from the
    /// behaviour namespace. The space before the closing quotes is needed, because a quote directly
    /// before them would be read as part of the delimiter.
    /// </summary>
    public const string Prefixes =
        $"""xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:b="{XmlNamespaces.PersonBehavior}" """;

    /// <summary>
    /// Zero for the event times, which are given in seconds from here. Its kind is unspecified, so
    /// the O format writes no time zone.
    /// </summary>
    public static readonly DateTime Start = new(2009, 1, 15, 12, 0, 0);

    /// <summary>
    /// Rows 1 and 2 with one aisle (AB-CD), row 10 with two (A-DEF-K, where K's object is "P10"),
    /// two doors and a hatch.
    /// </summary>
    public static readonly string Aircraft = $"""
        <AircraftDefinition xmlns="{XmlNamespaces.AircraftDefinition}">
          <SeatRowSets>
            <SeatRowSet><FromRow>1</FromRow><ToRow>2</ToRow><SeatRowConfiguration>
              <LeftSeatBlock>{Seats("AB")}</LeftSeatBlock><RightSeatBlock>{Seats("CD")}</RightSeatBlock>
            </SeatRowConfiguration></SeatRowSet>
            <SeatRowSet><FromRow>9</FromRow><ToRow>5</ToRow><SeatRowConfiguration/></SeatRowSet>
            <SeatRowSet><FromRow>10</FromRow><ToRow>10</ToRow><SeatRowConfiguration>
              <LeftSeatBlock>{Seats("A")}</LeftSeatBlock><CentralSeatBlock>{Seats("DEF")}</CentralSeatBlock>
              <RightSeatBlock>
                <SeatIdentifiers><SeatColumn>K</SeatColumn><PlaceHolderPrefix>P</PlaceHolderPrefix></SeatIdentifiers>
              </RightSeatBlock>
            </SeatRowConfiguration></SeatRowSet>
          </SeatRowSets>
          <FloorLevelExits>
            <FloorLevelExit><Name>1L</Name><HasMandatoryFlightAssistant>1</HasMandatoryFlightAssistant></FloorLevelExit>
            <FloorLevelExit><Name>1R</Name><Side>Right</Side></FloorLevelExit>
          </FloorLevelExits>
          <OverwingExits><OverwingExit><DoorName>LeftOverwing1</DoorName><Row>2</Row></OverwingExit></OverwingExits>
        </AircraftDefinition>
        """;

    /// <summary>A roll from 72 km/h and 100 m down to a stop, 10 s later, at the impact.</summary>
    public static string Scenario(
        string[]? passengers = null, string[]? crew = null, string aircraft = "", string audio = "", string shake = "",
        string place = "Airport Overrun Area") => $"""
        <EmergencyScenario xmlns="{XmlNamespaces.EmergencyScenario}" {Prefixes}>
          <StaticData><MandatoryData>
            <AircraftModel>Airbus A320</AircraftModel>
            <PassengerNumber>{passengers?.Length ?? 0}</PassengerNumber>
            <CabinCrewNumber>{crew?.Length ?? 0}</CabinCrewNumber>
          </MandatoryData></StaticData>
          <DynamicData>
            <SettingTracks>
              <FlightPhaseTrack>
                {Value("FlightPhase", 0, "Landing")}{Value("FlightPhase", 10, "Post-Impact")}
              </FlightPhaseTrack>
              <AltitudeTrack>{Value("Altitude", 0, "100")}{Value("Altitude", 10, "0")}</AltitudeTrack>
              <SpeedTrack>{Value("Speed", 0, "72")}{Value("Speed", 4, "72")}{Value("Speed", 10, "0")}</SpeedTrack>
              <PlaceTrack>{Value("Place", 0, place)}</PlaceTrack>
            </SettingTracks>
            <AircraftTracks>
              <DoorStatusTrack>
                <ExitName>1L</ExitName>{Event("DoorStatus", 1, "<Openable>true</Openable>")}
              </DoorStatusTrack>
              {aircraft}
            </AircraftTracks>
            <PassengersTracks>{string.Concat(passengers ?? [])}</PassengersTracks>
            <CrewTracks>{string.Concat(crew ?? [])}</CrewTracks>
            <AudioTracks>{audio}</AudioTracks>
            <CameraTracks><CameraShakeTrack>{shake}</CameraShakeTrack></CameraTracks>
          </DynamicData>
        </EmergencyScenario>
        """;

    public static string PassengerTrack(int row, char column, string more = "") =>
        $"<PassengerBehaviorTrack><InitialSeat><Row>{row}</Row><Column>{column}</Column></InitialSeat>{more}"
        + "</PassengerBehaviorTrack>";

    /// <summary>
    /// CrewPlace is the name of an object made in the CabinTest constructor, so the two must change
    /// together.
    /// </summary>
    public static string CrewTrack(string more = "") =>
        $"<CrewBehaviorTrack>{Placeholder("InitialPosition", "CrewPlace")}{more}</CrewBehaviorTrack>";

    /// <summary>
    /// The kind becomes part of the element's name: Audio gives an AudioEvent. A time of 4 is
    /// written as four seconds past Start.
    /// </summary>
    public static string Event(string kind, double seconds, string content) =>
        $"<{kind}Event><TimeStamp>{Start.AddSeconds(seconds):O}</TimeStamp>{content}</{kind}Event>";

    /// <summary>
    /// The type has no prefix, so it belongs to the default namespace of the document around it,
    /// which must also bind xsi.
    /// </summary>
    public static string Placeholder(string element, string name) =>
        $"""<{element} xsi:type="PlaceholderPositionType"><PlaceholderName>{name}</PlaceholderName></{element}>""";

    /// <summary>
    /// Whole numbers keep the current culture's decimal separator out of the XML.
    /// </summary>
    public static string Coordinates(int x, int y, int z) =>
        $"""<Position xsi:type="CoordinatePositionType"><X>{x}</X><Y>{y}</Y><Z>{z}</Z></Position>""";

    /// <summary>
    /// The kind completes the type's name, as in ChoiceBehaviorType. The parts keep their order,
    /// which ranks choices and lines up steps. Those made by Entry aim at ParentTarget: when
    /// Routine is asked for with 1L, its step Brace gets 1L.
    /// </summary>
    public static string Complex(string kind, string name, params string[] parts) => $"""
        <ComplexBehavior xmlns="{XmlNamespaces.ComplexBehavior}" {Prefixes} xsi:type="{kind}BehaviorType">
          <Name>{name}</Name>{string.Concat(parts)}
        </ComplexBehavior>
        """;

    /// <summary>A "Step" or a "Choice".</summary>
    public static string Entry(string element, string behavior, string? condition = null, string attributes = "") =>
        $"""
        <{element} {attributes}>
          {(condition is null ? "" : Condition(condition))}
          <SubBehavior><b:Name>{behavior}</b:Name><b:Target>ParentTarget</b:Target></SubBehavior>
        </{element}>
        """;

    /// <summary>
    /// Entry leaves this element out when it is given no condition, so such a step applies whatever
    /// the person's state.
    /// </summary>
    private static string Condition(string name) =>
        $"""<BooleanCondition xsi:type="b:AtomicBooleanConditionType"><b:Name>{name}</b:Name></BooleanCondition>""";

    /// <summary>
    /// The same kind names the event and the element inside it: Speed, 4 and 72 give a SpeedEvent
    /// at four seconds holding a Speed of 72.
    /// </summary>
    private static string Value(string kind, double seconds, string value) =>
        Event(kind, seconds, $"<{kind}>{value}</{kind}>");

    /// <summary>
    /// Makes a seat of each character, so AB gives A and then B, and a space would become a seat
    /// too.
    /// </summary>
    private static string Seats(string columns) => string.Concat(
        columns.Select(column => $"<SeatIdentifiers><SeatColumn>{column}</SeatColumn></SeatIdentifiers>"));
}
