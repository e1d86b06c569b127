namespace Orlwyn.Game.Core.Scenario.Schemas;

/// <summary>
/// One XML namespace for each kind of document. A class that names none is in that of the class that holds it.
/// </summary>
public static class XmlNamespaces
{
    public const string Base = "http://orlwyn.example/schemas/";
    public const string EmergencyScenario = Base + "EmergencyScenario.xsd";
    public const string AircraftDefinition = Base + "AircraftDefinition.xsd";
    public const string ComplexBehavior = Base + "ComplexBehavior.xsd";
    public const string PersonBehavior = Base + "PersonBehavior.xsd";
    public const string TollhexScenario = Base + "TollhexScenario.xsd";
}
