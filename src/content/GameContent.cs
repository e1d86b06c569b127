using Orlwyn.Content.Pictures;
using Orlwyn.Content.Places;
using Orlwyn.Content.Sounds;
using Orlwyn.Content.Scenes;
using Orlwyn.Content.Scenes.Levels;
using Orlwyn.Content.Scenes.Tutorial;
using Orlwyn.Content.Scenes.Missions;
using Orlwyn.Game.Shell;

namespace Orlwyn.Content;

/// <summary>
/// Makes every resource and scene known by the name that the game asks for. Nothing is built until then.
/// </summary>
public static class GameContent
{
    public const string FirstScene = SceneNames.StartUp;

    public static void Register()
    {
        Resources.AddEmbedded(typeof(GameContent).Assembly, ".xml", stream => new StreamReader(stream).ReadToEnd());
        PictureResources.Register();
        PlaceScenes.Register();
        SoundLibrary.Register();
        HazardTemplates.Register();
        ShellScenes.Register();
        LevelScenes.Register();
        TutorialScene.Register();
        EditorScenes.Register();
        MissionScenes.Register();
    }
}
