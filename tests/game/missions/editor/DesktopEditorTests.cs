/*
 * Drives the real desktop editor scene through its controls and checks what is stored, shown and
 * refused. The constructor points the work folder at the test's data folder and opens the scene;
 * after that a test clicks through the pages, types into fields, and compares the screen with the
 * scenario held by the live editor and with the XML files on disk. Flawed or unplayable files are
 * written straight through ScenarioFolder, so that they can be loaded without the editor's own
 * checks in the way.
 */
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Missions.Editor.Files;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Telemetry;

namespace Orlwyn.Tests.Game.Missions.Editor;

public sealed class DesktopEditorTests : EditorTest
{
    public DesktopEditorTests()
    {
        // Set before the scene opens, so that the editor finds the test's folder from the start.
        Configuration.Set("WorkFolder", DataFolder);
        Open(SceneNames.DesktopEditor);
    }

    private static TollhexUI Editor => TollhexUI.instance;

    private static TollhexScenarioType Scenario => Editor.currentTollhexScenario;

    [Fact]
    public void TheSceneBringsTheStoreAndTheSettings()
    {
        Assert.NotNull(Scene.Find<DBManager>());
        Assert.Equal("English", StoredSettings.GetText("Language"));
        Assert.NotEmpty(StoredRecords("DeviceProfile"));
    }

    /// <summary>
    /// The cases are blank names, a climb to the parent folder, a rooted path, a backslash, a drive
    /// prefix and the bare parent folder.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("../outside")]
    [InlineData("/outside")]
    [InlineData(@"a\b")]
    [InlineData("C:b")]
    [InlineData("..")]
    public void ANameThatIsNoPlainFileNameIsRefusedAndNothingTypedIsLost(string name)
    {
        ClickAll("New");
        Write("Name", name);
        Write("Description", "河上");
        ClickAll("Next");

        Assert.True(IsShown("NameInputField/Refusal"));
        Assert.Equal((name, "河上"), (Field("Name").Value, Field("Description").Value));
        // The folder has to refuse the name by itself as well, by returning null, and not rely on
        // the input page having checked it.
        Assert.Null(ScenarioFolder.Write(Sound(name)));
        // The search covers the whole data folder with its subfolders, so a file that slipped out
        // of the scenario folder into a neighbouring one is found too.
        Assert.Empty(Directory.GetFiles(DataFolder, "*.xml", SearchOption.AllDirectories));
        ClickAll("Back");
        Assert.True(IsShown("NewOrLoadPanel"));
    }

    [Fact]
    public void AFailedWriteIsShownAndCanBeTriedAgain()
    {
        // A directory that bears the scenario's file name makes the write fail. It isn't a file,
        // so the list of files stays empty meanwhile.
        var obstacle = Directory.CreateDirectory(Path.Combine(ScenarioFolder.Location, "河.xml"));
        BeginTheDangers("河");
        ClickAll("Next Next");
        Assert.Equal((false, true), (IsShown("Saved"), IsShown("NotSaved")));
        Assert.Empty(ScenarioFolder.Files());

        obstacle.Delete();
        ClickAll("Save");
        Assert.Equal((true, false), (IsShown("Saved"), IsShown("NotSaved")));
        // The obstacle's path is now that of the saved file, since both have the same name.
        Assert.Equal("河", ScenarioFolder.Read(obstacle.FullName)?.TollhexInitialData.TollhexScenarioName);
    }

    /// <summary>
    /// NaN and 1e300 both parse as doubles, so parsing alone is not enough: a time must also be a
    /// number that isn't negative and lies below some upper bound. A decimal comma is refused too.
    /// </summary>
    [Theory]
    [InlineData("Water", "soon")]
    [InlineData("Water", "-1")]
    [InlineData("FTime", "NaN")]
    [InlineData("FTime", "1,5")]
    [InlineData("STime", "1e300")]
    public void ATimeThatIsNoneIsRefused(string field, string text)
    {
        BeginTheDangers();
        // Switching both dangers on takes away the panels that cover their fields, so that either
        // time can be typed.
        ClickAll("Fire Smoke");
        Write(field, text);
        ClickAll("Next");

        Assert.True(IsShown($"{field}InputField/Refusal"));
        Assert.Equal(text, Field(field).Value);
    }

    /// <summary>
    /// A click in the middle of the slider sets one end of the starting range to about 50 while the
    /// other stays at 0. The pair is stored in ascending order, 0 to 50, so on coming back the
    /// slider that was clicked shows 0%.
    /// </summary>
    [Fact]
    public void TheDangersAreStoredInOrderAndShownAgain()
    {
        BeginTheDangers();
        ClickAll("FRightEngine Fire");
        Click("FRange1PreSlider");
        Write("FTime", "12.5");
        Write("Water", "40");
        ClickAll("Next Back");

        var fire = Spreading.FirstOf(Scenario.TollhexDanger.TollhexFireSource)!.Value;
        Assert.Equal((0, 50, 12.5), (fire.FirstFrom, Math.Round(fire.FirstTo), fire.Seconds));
        // Smoke was not switched on, so it is stored as null and not as an empty source, and its
        // cover stays in place.
        Assert.Null(Scenario.TollhexDanger.TollhexSmokeSource);
        Assert.True(Wreck.Of(Scenario).Burns(TollhexAircraftComponentType.RightEngine));
        Assert.Equal(("0%", "40"), (TextOf("FRange1PrePanel/ValueText"), Field("Water").Value));
        Assert.Equal((false, true), (IsShown("FCoverPanel"), IsShown("SCoverPanel")));
    }

    [Fact]
    public void EachFireTileHoldsItsWords()
    {
        BeginTheDangers();
        foreach (var component in Enum.GetValues<TollhexAircraftComponentType>())
        {
            var tile = Scene.Require($"F{component}Toggle");
            var words = Interface.AreaOf(tile.Require("Text"));
            // Only the right edge is compared, which is where a long word would run over.
            Assert.True(words.Max.X <= Interface.AreaOf(tile).Max.X, $"{component}'s words run out of its tile");
        }
    }

    /// <summary>
    /// Of five files, b lacks its dangers, c has NaN for a percentage and a is cut off in the
    /// middle of a tag. Those three are logged and left on disk, while d and e are listed.
    /// </summary>
    [Fact]
    public void FilesThatAreNoWholeScenariosAreSkippedAndLogged()
    {
        Save("b", it => it.TollhexDanger = null!);
        Save("c", it => it.TollhexPassengersAndCrew.TollhexOccupiedSeatsPercentage = double.NaN);
        Save("d");
        Save("e", it => it.TollhexAircraftDamageSet = [new() { TollhexIsBroken = true }]);
        File.WriteAllText(Path.Combine(ScenarioFolder.Location, "a.xml"), "<TollhexSc");
        List<string> log = [];
        Log.Written += log.Add;
        ClickAll("Load");
        // Log.Written outlives the test, so the handler must come off again. The second log.Add
        // equals the first, as both have the same target and method.
        Log.Written -= log.Add;

        Assert.Equal(3, log.Count(line => line.StartsWith("Skipped")));
        Assert.Equal(5, ScenarioFolder.Files().Length);
        Assert.Equal(("d", "e"), (TextOf("ScenarioButton0/NameText"), TextOf("ScenarioButton1/NameText")));

        Click("ScenarioButton1");
        ClickAll("Edit Next");
        // The broken part in e names no component, so it has the enum's default, which shows up as
        // the head. The set of one entry is filled up to six once it has been edited.
        Assert.True(Scene.Require("DHeadToggle").Require<Toggle>().IsOn);
        Assert.Equal(6, Scenario.TollhexAircraftDamageSet!.Length);

        ClickAll("Back Back Load");
        Assert.Equal("d", Scenario.TollhexInitialData.TollhexScenarioName);
        // Loading again rebuilds the list, where adding to it would give four children. It also
        // selects the first scenario, which is why d has replaced e.
        Assert.Equal(2, Scene.Require("ScenariosContent").Children.Count);
    }

    /// <summary>
    /// These files are whole, so they are listed and not skipped; it is Simulate that turns them
    /// down, for their pairing of aircraft and place or for a negative time.
    /// </summary>
    [Theory]
    [InlineData(AircraftModelType.Boeing777300ER, PlaceType.River, 10, "SceneRefusal")]
    [InlineData(AircraftModelType.AirbusA320, PlaceType.Ocean, 10, "SceneRefusal")]
    [InlineData(AircraftModelType.AirbusA320, PlaceType.River, -10, "TimeRefusal")]
    public void AFileThatCannotBePlayedIsRefusedBeforeStarting(
        AircraftModelType aircraft, PlaceType place, double seconds, string refusal)
    {
        Save("a", it =>
        {
            (it.TollhexInitialData.TollhexAircraftModel, it.TollhexInitialData.TollhexPlace) = (aircraft, place);
            it.TollhexDanger.TollhexSmokeSource = [new() { TollhexTimeFromPreToPost = seconds }];
        });
        ClickAll("Load Simulate");

        Assert.Equal((true, 0), (IsShown(refusal), MissionLoads));
    }

    /// <summary>
    /// The fire ends at 80 and 30, and is read back in ascending order as 30 to 80. The desktop
    /// editor stays the source of the mission's scenario until the five-step editor opens and takes
    /// over.
    /// </summary>
    [Fact]
    public void ItsScenarioIsPlayedUntilTheFiveStepsMakeAnother()
    {
        Save(
            "a", it => it.TollhexDanger.TollhexFireSource = [new() { TollhexRange1Post = 80, TollhexRange2Post = 30 }]);
        ClickAll("Load Simulate");
        Assert.Equal(1, MissionLoads);
        Assert.Same(Editor, ScenarioHolder.FindOrDraw());
        Assert.Equal(new Spreading(0, 0, 30, 80, 0), Spreading.FirstOf(Scenario.TollhexDanger.TollhexFireSource));

        OpenTheFiveSteps();
        Assert.IsType<TollhexEditorScenario>(ScenarioHolder.FindOrDraw());
    }

    private static TextField Field(string name) => Scene.Require($"{name}InputField").Require<TextField>();

    /// <summary>
    /// Has the parts that a file needs to be accepted. Tests spoil one of them through Save.
    /// </summary>
    private static TollhexScenarioType Sound(string name) => new()
    {
        TollhexInitialData = new() { TollhexScenarioName = name, TollhexPlace = PlaceType.River },
        TollhexDanger = new(),
        TollhexPassengersAndCrew = new(),
    };

    private static void Save(string name, Action<TollhexScenarioType>? change = null)
    {
        var scenario = Sound(name);
        change?.Invoke(scenario);
        ScenarioFolder.Write(scenario);
    }

    /// <summary>
    /// The click gives the field the focus; without it the typed text would not reach it.
    /// </summary>
    private void Write(string field, string text)
    {
        Click($"{field}InputField");
        InputFeed.Type(text);
        RunFrames();
    }

    /// <summary>
    /// Ends on the page of the dangers, with a scenario already begun under the given name.
    /// </summary>
    private void BeginTheDangers(string name = "a")
    {
        ClickAll("New");
        Write("Name", name);
        ClickAll("Next Next");
    }
}
