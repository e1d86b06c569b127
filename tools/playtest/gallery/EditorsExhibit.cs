/*
 * Drives the two mission editors with simulated pointer taps and photographs what they show. For
 * each emergency, ShowTheSteps loads the level editor afresh and walks through its steps;
 * ShowTheRefusals then prepares scenario files and brings the desktop editor to two states in
 * which it cannot go on. Both work through Click, which finds controls by name and passes over
 * those that are absent.
 */
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Missions.Editor.Files;
using Orlwyn.Game.Shell;

namespace Orlwyn.Playtest.Gallery;

/// <summary>The five steps for three emergencies, and what the desktop editor's route never meets.</summary>
public sealed class EditorsExhibit : Exhibit
{
    private const int Steps = 5;

    /// <summary>
    /// Names of toggles without their "Toggle" ending. The place must come first, as its name less
    /// the first letter goes into the picture names: "PRiver" gives "editor-River-1".
    /// </summary>
    private static readonly string[][] emergencies =
    [
        ["PAirportRunway", "DHead", "FLeftEngine", "DLeftWing", "SFireAndSmokeFromWingsToHeadAndTail", "M5"],
        ["PWildField", "FTail", "DRightWing", "M2", "C0"],
        ["PRiver", "DTail", "SSmokeFromHeadToTail", "M0", "O2", "L2", "C1"],
    ];

    public override void Show(Studio studio)
    {
        foreach (var choices in emergencies)
            ShowTheSteps(studio, choices);
        ShowTheRefusals(studio);
    }

    private static void ShowTheSteps(Studio studio, string[] choices)
    {
        SceneLoader.Load(SceneNames.LevelEditor);
        studio.Run(3.2f);
        for (var step = 1; step <= Steps; step++)
        {
            // The whole list is offered at every step; Click skips the toggles that belong to
            // other steps.
            Click(studio, choices.Select(choice => $"{choice}Toggle"));
            studio.Shoot($"editor-{choices[0][1..]}-{step}");
            Click(studio, "NextButton");
        }
        // Once it is not persistent, the scenario can go with the next scene load instead of
        // carrying its choices into the next emergency.
        LevelEditor.instance.tollhexEditorScenario.SceneObject.IsPersistent = false;
    }

    private static void ShowTheRefusals(Studio studio)
    {
        Configuration.Set("WorkFolder", Device.DataFolder);
        foreach (var place in Enum.GetValues<PlaceType>())
        {
            ScenarioFolder.Write(new TollhexScenarioType
            {
                TollhexInitialData = new() { TollhexScenarioName = $"{place}", TollhexPlace = place },
                TollhexDanger = Spread.FromRear.At(place),
                TollhexPassengersAndCrew = new(),
            });
        }
        SceneLoader.Load(SceneNames.DesktopEditor);
        studio.Run(0.1f);
        Click(studio, "LoadButton", "SimulateButton");
        studio.Shoot("desktop-editor-no-scene");

        // No folder can be made inside a file.
        Configuration.Set("WorkFolder", ScenarioFolder.Files()[0]);
        // Four taps on the next button lead from the first step to the fifth.
        Click(studio, ["EditButton", .. Enumerable.Repeat("NextButton", Steps - 1)]);
        studio.Shoot("desktop-editor-not-saved");
    }

    /// <summary>Clicks those of the controls that are on show.</summary>
    private static void Click(Studio studio, params IEnumerable<string> names)
    {
        // The query is lazy: each name is looked up only after the control before it has been
        // tapped and time has run. A button that appears through an earlier tap is therefore
        // found; collecting the controls into a list first would miss it.
        foreach (var control in names.Select(Scene.Find).OfType<SceneObject>())
        {
            InputFeed.MovePointer(Interface.AreaOf(control).Center);
            InputFeed.Tap(Key.Pointer);
            studio.Run(0.1f);
        }
        InputFeed.MovePointer(Vector2.Zero);
        studio.Run(0.1f);
    }
}
