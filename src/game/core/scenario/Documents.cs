using System.Runtime.CompilerServices;

namespace Orlwyn.Game.Core.Scenario;

/// <summary>
/// The simulation's documents in the resource store, read and checked. Nobody changes a loaded tree, so each text
/// is read once and shared, and a scene that loads its documents while it is being prepared starts at no cost.
/// </summary>
public static class Documents
{
    public const string ScenarioFolder = "XML/Scenarios/";
    public const string AircraftFolder = "XML/AircraftDefinitions/";
    public const string ComplexBehaviorFolder = "XML/ComplexBehaviors/";

    private static readonly ConditionalWeakTable<string, object> treeOfText = [];

    /// <exception cref="DocumentException">It is missing, malformed or not usable.</exception>
    public static EmergencyScenarioType LoadScenario(string name) =>
        Load<EmergencyScenarioType>(ScenarioFolder + name, DocumentFaults.Of);

    /// <inheritdoc cref="LoadScenario"/>
    public static AircraftDefinitionType LoadAircraft(AircraftModelType model) =>
        Load<AircraftDefinitionType>(AircraftFolder + model, DocumentFaults.Of);

    /// <summary>Every complex behaviour. One that is refused is reported as a problem and left out.</summary>
    public static ComplexBehaviorType[] LoadComplexBehaviors()
    {
        var behaviors = new List<ComplexBehaviorType>();
        foreach (var path in Resources.PathsIn(ComplexBehaviorFolder))
        {
            try
            {
                behaviors.Add(Load<ComplexBehaviorType>(path, DocumentFaults.Of));
            }
            catch (DocumentException refusal)
            {
                Problems.Report(refusal.Message);
            }
        }
        return [.. behaviors];
    }

    /// <summary>Reads all that a scenario's scene will ask for. It is meant for a scene's preparation.</summary>
    public static void Prepare(string scenarioName)
    {
        LoadAircraft(LoadScenario(scenarioName).StaticData.MandatoryData.AircraftModel);
        LoadComplexBehaviors();
    }

    private static T Load<T>(string path, Func<T, IEnumerable<string>> faultsOf) where T : class
    {
        if (!Resources.Has(path) || Resources.Load<string>(path) is not { } text)
            throw new DocumentException(path, "there is no such resource.");
        if (treeOfText.TryGetValue(text, out var known) && known is T tree)
            return tree;

        tree = XmlDocument<T>.Read(path, text);
        if (faultsOf(tree).FirstOrDefault() is { } fault)
            throw new DocumentException(path, $"{fault}.");
        treeOfText.AddOrUpdate(text, tree);
        return tree;
    }
}
