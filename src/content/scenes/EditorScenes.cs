/*
 * Registers the level editor and the desktop editor with the SceneLoader, handing over the methods
 * that build them rather than building anything itself. Both put their screen through
 * ShellScenes.ClickOnEveryButton and share other helpers of that class.
 */
using Orlwyn.Content.Screens.Editor.Desktop;
using Orlwyn.Content.Screens.Editor.Steps;
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.StartUp;

namespace Orlwyn.Content.Scenes;

/// <summary>The scenes of the two scenario editors.</summary>
public static class EditorScenes
{
    public static void Register()
    {
        SceneLoader.Define(new SceneDefinition(SceneNames.LevelEditor, BuildLevelEditor));
        SceneLoader.Define(new SceneDefinition(SceneNames.DesktopEditor, BuildDesktopEditor));
    }

    private static void BuildLevelEditor()
    {
        new SceneObject("Listener").Add<SoundListener>();
        // The screen is built first, as the call gives the click only to buttons and toggles that
        // already exist.
        ShellScenes.ClickOnEveryButton(LevelEditorScreen.Build());
        new SceneObject("Fader").Add<FadeInOut>();
        ShellScenes.AddMusic();
    }

    // The program starts here, so this scene also brings what the start-up scene otherwise would.
    private static void BuildDesktopEditor()
    {
        new SceneObject("Starter").Add<Starter>();
        ShellScenes.AddGameService();
        new SceneObject("Listener").Add<SoundListener>();

        // The component comes before its screen because DesktopEditorScreen takes it in its
        // constructor. The lists are set here, before Add receives it.
        var editor = new SceneObject("TollhexUI").Add(new TollhexUI
        {
            interestingEventsList = ["DoorOpened", "SlideDeployed"],
            inFlightPermanentTargetsList = ["User"],
            evacuationPermanentTargetsList = ["User", "Flight Assistant *", "Passenger *"],
        });
        ShellScenes.ClickOnEveryButton(new DesktopEditorScreen(editor).Build());
    }
}
