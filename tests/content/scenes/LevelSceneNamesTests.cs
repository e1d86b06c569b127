/*
 * Loads each level's scene, reads the scenario document that its simulation manager names, and
 * looks up in the scene the objects that the document refers to. Placeholder and exit names come
 * from elements of their own, while behaviour targets come in pairs with the behaviour, which
 * decides what the target must lead to. Failures gather in one set, so a failing run lists them
 * together instead of stopping at the first.
 */
using System.Xml.Linq;
using Orlwyn.Content;
using Orlwyn.Game.Shell;

namespace Orlwyn.Tests.Content.Scenes;

/// <summary>
/// A scenario names the objects of its scene. A name that is not there goes unnoticed: a silent loudspeaker, a
/// speaker who never speaks, an exit that nobody reaches.
/// </summary>
public sealed class LevelSceneNamesTests : WorldTest
{
    /// <summary>
    /// For these behaviours the target must be an object with an AislePlace below it. Names are
    /// matched whole, so another exit behaviour goes unchecked until it is added here.
    /// </summary>
    private static readonly string[] exitBehaviours =
    [
        "ExitPlane", "ExitPlane_WithLuggage", "ExitPlane_StopAtExit", "ExitPlane_BentDown",
        "ExitPlane_CheckCartsAfterReachingExit", "ReachAndAssistOnExit", "ReachAndBlockExit", "ReachAndManageExit",
        "HesitateAtExit", "CheckDoorBlockedByCarts",
    ];

    [Theory]
    [InlineData(SceneNames.Tutorial)]
    [InlineData(SceneNames.RunwayOverrun)]
    [InlineData(SceneNames.WaterLanding)]
    [InlineData(SceneNames.GroundCollision)]
    [InlineData(SceneNames.CrashLanding)]
    [InlineData(SceneNames.RejectedTakeOff)]
    [InlineData(SceneNames.CabinFumes)]
    public void EveryNameInTheScenarioIsAnObjectOfItsScene(string scene)
    {
        GameContent.Register();
        SceneLoader.Define(new SceneDefinition(SceneNames.Menu, () => { }));
        SceneLoader.Load(scene);
        RunFrames(2);
        var document = XDocument.Parse(
            Resources.Load<string>(Documents.ScenarioFolder + SimulationManager.simulationManagerInstance.scenarioName)!);

        // A set, so a bad name that is used often is reported once.
        var missing = new SortedSet<string>();
        void Expect(string name, bool holds)
        {
            if (!holds)
                missing.Add(name);
        }
        foreach (var name in Texts(document, "PlaceholderName"))
            Expect(name, Scene.Find(name) is not null);
        // An object of the right name is not enough here: it must carry a door or a slide.
        foreach (var name in Texts(document, "ExitName"))
            Expect(name, Scene.Find(name) is { } exit && (exit.Get<Door>() is not null || exit.Get<Slide>() is not null));
        foreach (var (behaviour, target) in Requests(document))
        {
            // Behaviours outside these cases are not checked. The redirecting ones name only the
            // end of the object's name: target "A" means the object "RedirectColliderA".
            if (exitBehaviours.Contains(behaviour))
                Expect($"{behaviour} {target}", Scene.Find(target)?.Find("AislePlace") is not null);
            else if (behaviour is "CalmDownAndRedirect")
                Expect($"{behaviour} {target}", Scene.Find($"RedirectCollider{target}")?.Get<RedirectCollider>() is not null);
            else if (behaviour is "IdleWithLifeVestAndRedirect")
                Expect($"{behaviour} {target}", Scene.Find($"RedirectCollider{target}")?.Find("RPlaceholder") is not null);
        }
        Assert.Empty(missing);
    }

    /// <summary>
    /// Compares local names, so an XML namespace in the document makes no difference.
    /// </summary>
    private static IEnumerable<string> Texts(XDocument document, string element) =>
        document.Descendants().Where(node => node.Name.LocalName == element).Select(node => node.Value).Distinct();

    /// <summary>
    /// A Behavior without a Target is left out; one with a Target but no Name makes First throw.
    /// </summary>
    private static IEnumerable<(string Behaviour, string Target)> Requests(XDocument document) =>
        from request in document.Descendants().Where(node => node.Name.LocalName == "Behavior")
        let target = request.Elements().FirstOrDefault(node => node.Name.LocalName == "Target")
        where target is not null
        select (request.Elements().First(node => node.Name.LocalName == "Name").Value, target.Value);
}
