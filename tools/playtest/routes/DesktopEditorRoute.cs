/*
 * Drives the desktop editor through its four steps of name, damage, dangers and people, then loads
 * the saved file, changes one value and plays the result. Prepare fills the work folder with a
 * picture, a cut-off scenario and one with an external entity, and remembers their bytes. Play
 * expects the editor to list none of them, to leave them unchanged and to add exactly one file.
 * Two inputs are wrong on purpose and are corrected with the keyboard after the refusal, so the
 * caret and the focus matter to the order of calls.
 */
using System.Text;
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Missions.Editor.Files;
using Orlwyn.Game.Missions.Simulation;
using Orlwyn.Game.Shell;
using SkiaSharp;

namespace Orlwyn.Playtest.Routes;

/// <summary>
/// Creates, saves, reloads, edits and plays a scenario in the desktop editor, with a few slips of the hand, in a
/// folder that holds three files which are no scenarios.
/// </summary>
public sealed class DesktopEditorRoute : Route
{
    /// <summary>
    /// Mixes scripts and holds spaces, and must survive both as a file name and as text inside the
    /// file.
    /// </summary>
    private const string Title = "田野迫降 Field 1";

    /// <summary>
    /// Full path to the bytes written there, kept for the comparison at the end of the route.
    /// </summary>
    private readonly Dictionary<string, byte[]> strays = [];

    public override string Name => "desktop-editor";

    private static string SavedFile => Path.Combine(ScenarioFolder.Location, $"{Title}.xml");

    public override void Prepare()
    {
        // Comes before the first use of the scenario folder's location, so that the route works
        // inside its own data folder.
        Configuration.Set("WorkFolder", Device.DataFolder);
        Directory.CreateDirectory(ScenarioFolder.Location);
        using var picture = new SKBitmap(16, 16);
        AddStray("picture.png", picture.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        // The smallest scenario this route needs as a base: it is written properly here and spoilt
        // in two ways below.
        var sound = XmlDocument<TollhexScenarioType>.Write(new()
        {
            TollhexInitialData = new() { TollhexScenarioName = "NAME" },
            TollhexDanger = new(),
            TollhexPassengersAndCrew = new(),
        });
        // Without its last 100 characters the XML never closes its root element.
        AddStray("truncated.xml", Encoding.UTF8.GetBytes(sound[..^100]));
        // The document type goes right behind the XML declaration, where the syntax wants it, and
        // the name then consists of a reference to that entity. A reader that resolved it would
        // have to open truncated.xml.
        var withEntity = sound.Replace("?>", "?><!DOCTYPE a [<!ENTITY e SYSTEM \"truncated.xml\">]>");
        AddStray("entity.xml", Encoding.UTF8.GetBytes(withEntity.Replace("NAME", "&e;")));
        SceneLoader.Load(SceneNames.DesktopEditor);
    }

    public override void Play(Pilot pilot)
    {
        pilot.Shoot("new-or-load");
        pilot.Click("LoadButton");
        // Three files lie in the folder, yet the list must be empty and there must be nothing to
        // edit.
        pilot.Expect(TollhexUI.instance.scenarioFileNames is [] && !PointerSkills.CanPress(Scene.Find("EditButton")));
        pilot.Shoot("nothing-saved");
        pilot.Click("BackButton");

        pilot.Click("NewButton");
        NameIt(pilot);
        pilot.Click("DTailToggle");
        Leave(pilot, "damage");
        SetDangers(pilot);
        SeatPeople(pilot);
        pilot.Shoot("saved");
        pilot.Click("HomeButton");

        ReloadAndEdit(pilot);
        pilot.Expect(strays.All(it => File.ReadAllBytes(it.Key).SequenceEqual(it.Value)), "the other files untouched");
        // The count covers the strays too: three of them and the saved scenario make four.
        pilot.Expect(ScenarioFolder.Files().Length == strays.Count + 1, "one new file");
        pilot.Click("SimulateButton");
        pilot.PlayMission();
        // The tail was broken with DTailToggle, so this flag shows that the mission was built from
        // the saved choices.
        pilot.Expect(Scene.Require<SimulationManagerForMG>().brokenTail, "the edited mission to be played");

        pilot.Click("NewEdit");
        pilot.WaitForScene(SceneNames.LevelEditor);
        pilot.WaitFrame();
        pilot.Expect(ScenarioHolder.FindOrDraw() is TollhexEditorScenario, "the five steps to make the next mission");
    }

    private static void NameIt(Pilot pilot)
    {
        // The leading "../" is the first slip: the step must not be left while the name holds it.
        Write(pilot, "NameInputField", $"../{Title}");
        Write(pilot, "DescriptionInputField", "机尾断裂，左发动机起火。The tail breaks off and an engine burns.");
        pilot.Click("PlaceDropdown");
        pilot.Shoot("places");
        pilot.Click(nameof(PlaceType.WildField));
        BeRefused(pilot, "NameInputField", "name-refused");
        pilot.Tap(Key.Home);
        // One Delete for each of the three characters, from the start of the field, leaves just
        // the title.
        foreach (var _ in "../")
            pilot.Tap(Key.Delete);
        Leave(pilot, "name");
    }

    private static void SetDangers(Pilot pilot)
    {
        pilot.Shoot("dangers-off");
        pilot.Click("FLeftEngineToggle");
        pilot.Click("SmokeToggle");
        Slide(pilot, "SRange1PreSlider", 20);
        Slide(pilot, "SRange2PostSlider", 70);
        Write(pilot, "STimeInputField", "-90");
        BeRefused(pilot, "STimeInputField", "time-refused");
        // Home and one Delete take off the minus sign, so -90 becomes the 90 that the file is
        // checked for later.
        pilot.Tap(Key.Home);
        pilot.Tap(Key.Delete);
        Leave(pilot, "dangers");
    }

    private static void SeatPeople(Pilot pilot)
    {
        Slide(pilot, "UserSeatLengthPercentagePanel/Slider", 78);
        Slide(pilot, "UserSeatWidthPercentagePanel/Slider", 65);
        Slide(pilot, "OccupiedSeatsPercentagePanel/Slider", 15);
        Slide(pilot, "TakeLuggagePercentagePanel/Slider", 10);
        Leave(pilot, "people");
    }

    private static void ReloadAndEdit(Pilot pilot)
    {
        pilot.Click("LoadButton");
        pilot.Expect(TollhexUI.instance.scenarioFileNames.SequenceEqual([SavedFile]), "only the scenario listed");
        pilot.Shoot("load");
        pilot.Click("EditButton");
        // Three steps forward lead from the name past damage and dangers to the people; the click
        // after the slider leaves that last step, and the file is read only then.
        foreach (var _ in Enumerable.Range(0, 3))
            pilot.Click("NextButton");
        Slide(pilot, "InjuredCrewPercentagePanel/Slider", 50);
        pilot.Click("NextButton");
        pilot.Expect(
            ScenarioFolder.Read(SavedFile) is
            {
                // The first smoke range was entered by moving its first slider to 20, yet it must
                // be stored as 0 up to about 20. The lower bound of 19 leaves room for a drag that
                // lands slightly short.
                TollhexInitialData: { TollhexScenarioName: Title, TollhexPlace: PlaceType.WildField },
                TollhexAircraftDamageSet: [_, { TollhexIsBroken: true }, _, _, { TollhexIsOnFire: true }, _],
                TollhexDanger.TollhexSmokeSource:
                    [{ TollhexRange1Pre: 0, TollhexRange2Pre: > 19, TollhexTimeFromPreToPost: 90 }],
                TollhexPassengersAndCrew: { TollhexNoErrorPercentage: 90, TollhexInjuredCrewPercentage: 50 },
            },
            "the file to hold all that was entered, with the reversed range in order");
    }

    private static void Write(Pilot pilot, string field, string text)
    {
        // The click gives the field the focus, without which the typed text would not reach it.
        pilot.Click(field);
        pilot.Type(text);
    }

    private static void Slide(Pilot pilot, string path, float value)
    {
        var slider = Scene.Require(path).Require<Slider>();
        // The drag has to begin on the handle, so it starts from the slider's present value and
        // not from a fixed point.
        pilot.Drag(slider.PointOf(slider.Value), slider.PointOf(value));
    }

    private static void BeRefused(Pilot pilot, string field, string moment)
    {
        pilot.Click("NextButton");
        pilot.Expect(Scene.Find($"{field}/Refusal") is { IsActive: true }, $"\"{field}\" to be refused");
        pilot.Shoot(moment);
        // Clicking the field again returns the focus to it, so the caller can correct the text
        // with keys at once.
        pilot.Click(field);
    }

    private static void Leave(Pilot pilot, string moment)
    {
        pilot.Shoot(moment);
        pilot.Click("NextButton");
    }

    private void AddStray(string name, byte[] bytes)
    {
        var path = Path.Combine(ScenarioFolder.Location, name);
        // The inner assignment yields the bytes, so what is written and what is remembered are the
        // same array.
        File.WriteAllBytes(path, strays[path] = bytes);
    }
}
