/*
 * Registers the start-up, knowledge test and menu scenes with the SceneLoader, along with
 * templates that are built on request. Each scene has a build method that puts its screen and its
 * sound or service objects together. The internal helpers for the game service, the music and the
 * button clicks are shared with EditorScenes.
 */
using Orlwyn.Content.Screens.KnowledgeTest;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Content.Screens.Menu;
using Orlwyn.Content.Screens.StartUp;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.GameService;
using Orlwyn.Game.Shell.StartUp;
using Orlwyn.Game.Shell.Telemetry;

namespace Orlwyn.Content.Scenes;

/// <summary>The scenes around the levels: the start-up, the knowledge test and the menu.</summary>
public static class ShellScenes
{
    public static void Register()
    {
        Resources.AddTemplate(DBManager.Template, DBManager.Build);
        Resources.AddTemplate(LocalGameService.AchievementsScreen, GameServiceScreens.Achievements);
        Resources.AddTemplate(LocalGameService.LeaderboardScreen, GameServiceScreens.Leaderboards);

        SceneLoader.Define(new SceneDefinition(SceneNames.StartUp, BuildStartUp));
        SceneLoader.Define(new SceneDefinition(SceneNames.KnowledgeTest, BuildKnowledgeTest));
        SceneLoader.Define(new SceneDefinition(SceneNames.Menu, BuildMenu));
    }

    private static void BuildStartUp()
    {
        StartUpScreen.Build();
        new SceneObject("Starter").Add<PalvenaStarterMobile>();
        AddGameService();
    }

    private static void BuildKnowledgeTest()
    {
        // This scene does not fade in, and the debriefing before it leaves the sound faded out.
        SoundListener.Volume = 1;
        new SceneObject("Listener").Add<SoundListener>();
        ClickOnEveryButton(KnowledgeTestScreen.Build());
    }

    private static void BuildMenu()
    {
        // The backdrop is built first, as an argument, because the menu screen needs its manager.
        ClickOnEveryButton(MenuScreen.Build(MenuBackdrop.Build()));
        new SceneObject("Fader").Add<FadeInOut>();
        AddMusic();
    }

    internal static void AddGameService() =>
        new SceneObject("SocialWrapper").Add(new SocialWrapper(new LocalGameService()));

    internal static void AddMusic() => new SceneObject("Music").Add(new SoundSource
    {
        Clip = Resources.Load<SoundClip>("Sounds/Music/Menu"),
        Loop = true,
        PlayOnEnable = true,
    });

    /// <summary>
    /// One sound source serves the whole screen. The buttons and toggles are looked up once, so any
    /// that are added after this call stay silent unless it is made for them too.
    /// </summary>
    internal static void ClickOnEveryButton(SceneObject screen)
    {
        var sound = new SceneObject("ButtonSound")
            .With(new SoundSource { Clip = Resources.Load<SoundClip>("Sounds/Interface/Click") })
            .Add<PlayEffect>();
        screen.AllInFamily<Button>().ForEach(button => button.Clicked += sound.Play);
        screen.AllInFamily<Toggle>().ForEach(toggle => toggle.Changed += _ =>
        {
            // Changed can concern a toggle other than the one in use. Only the one selected in the
            // interface clicks, so the others change without a sound.
            if (Interface.Selected == toggle)
                sound.Play();
        });
    }
}
