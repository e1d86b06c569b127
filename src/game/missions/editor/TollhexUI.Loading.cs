/*
 * Lists the scenario files that can be read and makes one of them the current scenario.
 * ListScenarios reads the folder, builds a button for each readable file and selects the first. A
 * press reads the chosen file afresh, and lists everything again if that fails. The buttons and
 * scenarioFileNames share one order, so an index into one is valid for the other.
 */
using Orlwyn.Game.Missions.Editor.Files;
using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Game.Missions.Editor;

// This part: the list of saved scenarios.
public sealed partial class TollhexUI
{
    private const float EntryHeight = 100;

    private readonly List<Button> entries = [];

    public string[] scenarioFileNames { get; private set; } = [];

    public int currentExistingScenarioSelection { get; private set; }

    public void ChangeExistingScenarioSelection()
    {
        // IndexOf gives -1 for a button that is no entry, and the pattern then fails and leaves
        // the selection alone.
        if (Interface.Selected is not Button pressed || entries.IndexOf(pressed) is not (>= 0 and var index))
            return;

        // The file may have been changed or removed since it was listed.
        if (ScenarioFolder.Read(scenarioFileNames[index]) is { } scenario)
            Select(index, scenario);
        else
            ListScenarios(currentMenu!);
    }

    private void ListScenarios(MobileMenu panel)
    {
        var files = ScenarioFolder.Files();
        var listed = (
            from path in files
            let scenario = ScenarioFolder.Read(path)
            where scenario is not null
            select (Path: path, Scenario: scenario)).ToList();
        scenarioFileNames = [.. listed.Select(file => file.Path)];

        var content = panel.Part("ScenariosContent").Require<Element>();
        // The content grows with the list: seven entries make it 700 high.
        content.Size = content.Size with { Y = listed.Count * EntryHeight };
        content.Position = content.Position with { Y = 0 };
        // The old entries must go first, since both the new names and the indexes count from
        // entries.Count.
        RemoveEntries();
        foreach (var (_, scenario) in listed)
            AddEntry(panel.Part("ScenarioEntryPanelTemplate").Copy(content.SceneObject), scenario.TollhexInitialData);

        panel.Part("NoScenarios").Active = listed.Count == 0;
        // With five files of which three could be read, the list shows three entries and this
        // notice.
        panel.Part("SkippedFiles").Active = listed.Count < files.Length;
        panel.Part("SimulateButton").Require<Button>().Interactable = listed.Count > 0;
        panel.Part("EditButton").Require<Button>().Interactable = listed.Count > 0;
        // With an empty list nothing is selected, and both buttons above stay disabled.
        if (listed.Count > 0)
            Select(0, listed[0].Scenario);
    }

    private void RemoveEntries()
    {
        foreach (var entry in entries)
        {
            entry.SceneObject.Active = false;
            entry.SceneObject.Destroy();
        }
        entries.Clear();
    }

    private void AddEntry(SceneObject entry, TollhexInitialDataType data)
    {
        (entry.Name, entry.Active) = ($"ScenarioButton{entries.Count}", true);
        entry.Require("NameText").Require<Text>().Value = data.TollhexScenarioName ?? "";
        entry.Require("DescriptionText").Require<Text>().Value = data.TollhexScenarioDescription ?? "";
        entries.Add(entry.Require<Button>());
        // All entries share this handler, which tells them apart through Interface.Selected.
        entries[^1].Clicked += ChangeExistingScenarioSelection;
    }

    private void Select(int index, TollhexScenarioType scenario)
    {
        (currentExistingScenarioSelection, currentTollhexScenario) = (index, scenario);
        // Only the chosen entry is disabled, which marks it and keeps it from being pressed again.
        foreach (var entry in entries)
            entry.Interactable = entry != entries[index];
        // A refusal shown by StartSimulation concerned the scenario selected before.
        HideRefusals(currentMenu!);
    }
}
