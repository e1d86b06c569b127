/*
 * Leads through the editor's panels and hands the finished scenario to the mission. ShowMenu is
 * the centre: it stores the panel being left, closes it, opens the next and lets Fill load it
 * according to its name. A Store method that refuses its input stops the change, and likewise a
 * start. StartSimulation then checks the scenario, keeps this object alive and loads the
 * aircraft's scene.
 */
using Orlwyn.Game.Missions.Editor.Files;
using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Game.Missions.Editor;

/// <summary>
/// The desktop editor, which keeps its scenarios in files. It outlives its panels, to hand its scenario to the
/// mission. This part: the way from panel to panel, saving and starting.
/// </summary>
public sealed partial class TollhexUI : ScenarioHolder
{
    public static TollhexUI instance { get; private set; } = null!;

    public MobileMenu createOrNewMenu { get; set; } = null!;
    public MobileMenu initialDataMenu { get; set; } = null!;

    public List<string> interestingEventsList { get; init; } = [];
    public List<string> inFlightPermanentTargetsList { get; init; } = [];
    public List<string> evacuationPermanentTargetsList { get; init; } = [];

    public MobileMenu? currentMenu { get; private set; }

    private TollhexScenarioType Scenario => currentTollhexScenario;

    /// <summary>A panel with a refused field stays, unless its scenario is being given up anyway.</summary>
    public void ShowMenu(MobileMenu? panel)
    {
        if (panel != createOrNewMenu && !StoreCurrentMenu())
            return;
        currentMenu?.IsOpen = false;
        // This must precede Fill, because ListScenarios and SaveScenario, which Fill can call,
        // work on currentMenu.
        currentMenu = panel;
        if (panel is null)
            return;
        panel.Open();
        Fill(panel);
    }

    public void CreateNewScenario()
    {
        // The blank scenario has to be in place before the panel opens, since ShowInitialData
        // reads from it.
        currentTollhexScenario = ScenarioEditing.BlankScenario();
        ShowMenu(initialDataMenu);
    }

    /// <summary>On the last panel, "Saved" or "NotSaved" tells how it went.</summary>
    public void SaveScenario()
    {
        // A refused field and a failed write both end as a null path.
        var path = StoreCurrentMenu() ? ScenarioFolder.Write(Scenario) : null;
        if (currentMenu is not { Name: "SimulatePanel" } panel)
            return;
        panel.Part("Saved").Active = path is not null;
        panel.Part("NotSaved").Active = path is null;
        panel.Part("PathText").Require<Text>().Value = path ?? "";
    }

    public void StartSimulation()
    {
        // Storing comes before the checks, so that IsPlayable judges what the fields say now.
        if (currentMenu is null || !StoreCurrentMenu() || !IsPlayable(currentMenu))
            return;
        // A loaded file may hold reversed stretches: one from 60 to 40 becomes 40 to 60.
        ScenarioChecks.PutRangesInOrder(Scenario.TollhexDanger);
        // The scenario lives in this object, which must therefore outlast the change of scene.
        SceneObject.IsPersistent = true;
        ShowMenu(null);
        // The scene bears the name of the aircraft model's enum value, which HasScenes has looked
        // up.
        SceneLoader.LoadInBackground(Scenario.TollhexInitialData.TollhexAircraftModel.ToString());
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => ShowMenu(createOrNewMenu);

    private static void HideRefusals(MobileMenu panel)
    {
        // Refusals are found by the end of their names, so a new one is hidden too if its name
        // ends in "Refusal".
        foreach (var part in panel.SceneObject.Family().Where(part => part.Name.EndsWith("Refusal")))
            part.Active = false;
    }

    private bool IsPlayable(MobileMenu panel)
    {
        // Only the first failure is shown: with a missing scene and a bad time, "SceneRefusal"
        // alone appears.
        var refusal = !ScenarioChecks.HasScenes(Scenario) ? "SceneRefusal"
            : !ScenarioChecks.HasSoundTimes(Scenario) ? "TimeRefusal"
            : null;
        if (refusal is not null)
            panel.Part(refusal).Active = true;
        return refusal is null;
    }

    private void Fill(MobileMenu panel)
    {
        HideRefusals(panel);
        switch (panel.Name)
        {
            case "NewOrLoadPanel":
                // From here until CreateNewScenario or Select sets another, there is no scenario
                // to read or store.
                currentTollhexScenario = null!;
                break;
            case "LoadPanel":
                ListScenarios(panel);
                break;
            case "InitialDataPanel":
                ShowInitialData(panel);
                break;
            case "DamagePanel":
                panel.ShowDamage(Scenario);
                break;
            case "DangerPanel":
                ShowDanger(panel);
                break;
            case "PassengersAndCrewPanel":
                ShowPeople(panel);
                break;
            case "SimulatePanel":
                // Reaching this panel saves at once. ShowMenu has already stored the panel before
                // it, and this one has nothing to store.
                SaveScenario();
                break;
        }
    }

    // The other panels change the scenario as their controls move.
    private bool StoreCurrentMenu() => currentMenu?.Name switch
    {
        "InitialDataPanel" => StoreInitialData(currentMenu),
        "DangerPanel" => StoreDanger(currentMenu),
        _ => true,
    };
}
