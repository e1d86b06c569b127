/*
 * Registers the six levels through their own Define methods, then the debriefing, with
 * BuildDebriefing handed over as the method that fills that scene.
 */
using Orlwyn.Content.Scenes.Levels.Collision;
using Orlwyn.Content.Screens.Debriefing;
using Orlwyn.Game.Shell;

namespace Orlwyn.Content.Scenes.Levels;

/// <summary>The scripted levels, and the debriefing that follows each.</summary>
public static class LevelScenes
{
    public static void Register()
    {
        RunwayOverrunScene.Define();
        WaterLandingScene.Define();
        GroundCollisionScene.Define();
        CrashLandingScene.Define();
        RejectedTakeOffScene.Define();
        CabinFumesScene.Define();

        // The debriefing has no aircraft or scenario, so it goes to SceneLoader directly and not
        // through LevelScene.Define.
        SceneLoader.Define(new SceneDefinition(SceneNames.Debriefing, BuildDebriefing));
    }

    private static void BuildDebriefing()
    {
        ShellScenes.ClickOnEveryButton(DebriefingScreen.Build());
        new SceneObject("Listener").Add<SoundListener>();
        new SceneObject("Fader").Add<FadeInOut>();
    }
}
