/*
 * Carries values between the scenario and the controls of the editing panels. The Show methods
 * fill a panel after ShowMenu has opened it. The initial data and danger panels are read back by
 * their Store methods, whose false keeps the panel open. Damage and people have no such step,
 * because their Change handlers write into the scenario as soon as a control moves.
 */
using Orlwyn.Game.Missions.Editor.Files;
using Orlwyn.Game.Missions.Editor.Forms;
using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Game.Missions.Editor;

// This part: from the scenario to the four panels that edit it, and back.
public sealed partial class TollhexUI
{
    private static readonly PlaceType[] places =
        [PlaceType.AirportRunway, PlaceType.AirportOverrunArea, PlaceType.WildField, PlaceType.River];

    /// <summary>Null until the danger panel has been shown.</summary>
    public SourceForm FireForm { get; private set; } = null!;

    public SourceForm SmokeForm { get; private set; } = null!;

    /// <summary>
    /// Where TouchedDamage gives null, the assignment is skipped and the scenario stays as it was.
    /// </summary>
    public void ChangeDamageToggle(bool isOn) => Scenario.TouchedDamage()?.TollhexIsBroken = isOn;

    public void ChangeComponentFireToggle(bool isOn) => Scenario.TouchedDamage()?.TollhexIsOnFire = isOn;

    public void ChangeFireSmokeToggle(bool isOn)
    {
        // The first letter of the toggle's name finds its cover, so "FireToggle" switched off
        // shows "FCoverPanel". Nothing goes into the scenario here; StoreDanger reads the switch
        // later.
        if (Interface.Selected is Toggle { Name: "FireToggle" or "SmokeToggle" } toggle)
            currentMenu!.Part($"{toggle.Name[0]}CoverPanel").Active = !isOn;
    }

    /// <summary>
    /// Only the text beside the slider changes. The value itself stays in the slider until
    /// StoreDanger reads it.
    /// </summary>
    public void ChangeFireAndSmokeSlider(float value) => (Interface.Selected as Slider)?.WriteBeside(value);

    public void ChangePassenderAndCrewSlider(float value)
    {
        if (Interface.Selected is not Slider moved)
            return;
        moved.WriteBeside(value);
        // The slider's parent carries the panel name that PeopleSlider.All is searched by, so
        // renaming a panel in the scene breaks this link and only leaves a log line.
        var panelName = moved.SceneObject.Parent!.Name;
        if (PeopleSlider.All.FirstOrDefault(it => it.Panel == panelName) is { } slider)
            slider.Write(Scenario.TollhexPassengersAndCrew, value);
        else
            Log.Write($"No percentage belongs to \"{panelName}\".");
    }

    private static TextField Field(MobileMenu panel, string name) =>
        panel.Part($"{name}InputField").Require<TextField>();

    private void ShowInitialData(MobileMenu panel)
    {
        var data = Scenario.TollhexInitialData;
        Field(panel, "Name").Value = data.TollhexScenarioName;
        Field(panel, "Description").Value = data.TollhexScenarioDescription;
        var dropdown = panel.Part("PlaceDropdown").Require<Dropdown>();
        dropdown.Options = [.. places.Select(place => place.ToString())];
        // A place outside the four offered gives -1 from IndexOf, which Max turns into 0, so
        // AirportRunway is shown and then stored.
        dropdown.Value = Math.Max(0, Array.IndexOf(places, data.TollhexPlace));
    }

    private bool StoreInitialData(MobileMenu panel)
    {
        var (data, name) = (Scenario.TollhexInitialData, Field(panel, "Name"));
        // The name is judged before anything is assigned, so a refusal leaves the scenario
        // untouched.
        if (!name.Judge(ScenarioFolder.IsPlainName(name.Value)))
            return false;
        data.TollhexScenarioName = name.Value;
        data.TollhexScenarioDescription = Field(panel, "Description").Value;
        data.TollhexAircraftModel = AircraftModelType.AirbusA320;
        // The options are the enum's own names, put there by ShowInitialData, so parsing the
        // chosen text gives the place back.
        data.TollhexPlace = Enum.Parse<PlaceType>(panel.Part("PlaceDropdown").Require<Dropdown>().Chosen);
        return true;
    }

    private void ShowDanger(MobileMenu panel)
    {
        var danger = Scenario.TollhexDanger;
        (FireForm, SmokeForm) = (new SourceForm(panel, "Fire"), new SourceForm(panel, "Smoke"));
        panel.ShowDamage(Scenario);
        Field(panel, "Water").ShowSeconds(
            danger.TollhexWaterTimeToReachMaxLevelSpecified ? danger.TollhexWaterTimeToReachMaxLevel : null);
        FireForm.Show(danger.TollhexFireSource);
        SmokeForm.Show(danger.TollhexSmokeSource);
    }

    private bool StoreDanger(MobileMenu panel)
    {
        // All three are read, so that every refusal shows at once.
        var isAccepted = Field(panel, "Water").TryReadSeconds(out var water)
            & FireForm.TryRead(out var fire)
            & SmokeForm.TryRead(out var smoke);
        if (!isAccepted)
            return false;
        // An empty water field is stored as 0 with Specified false, whereas a typed 0 has
        // Specified true and is shown again as 0.
        Scenario.TollhexDanger = new TollhexDangerType
        {
            TollhexFireSource = fire,
            TollhexSmokeSource = smoke,
            TollhexWaterTimeToReachMaxLevel = water ?? 0,
            TollhexWaterTimeToReachMaxLevelSpecified = water is not null,
        };
        return true;
    }

    private void ShowPeople(MobileMenu panel)
    {
        foreach (var slider in PeopleSlider.All)
            panel.Part(slider.Panel).Require("Slider").Require<Slider>()
                .Show(slider.Read(Scenario.TollhexPassengersAndCrew));
    }
}
