/*
 * Checks the pause panel in a running cabin: what stands still during a pause, when changed
 * settings take effect, and how leaving for the menu and winning exclude each other. The back key
 * pauses and resumes, while Exit starts a delayed change to the menu that closes the log.
 */
using Orlwyn.Game.Player.Controls.Pausing;
using Orlwyn.Game.Shell;

namespace Orlwyn.Tests.Game.Player;

public class PausePanelTests : PlayerTest
{
    private static PausePanel Panel => Scene.Require<PausePanel>();

    [Fact]
    public void APauseStopsTimeSoundAndGesturesAndItsSettingsApplyOnResuming()
    {
        Settings.UseSubtitles = true;
        Board("12B");
        Do("StandUp");
        var voice = Scene.Require("2DSoundEvent").Require<SoundSource>();
        voice.Say("Sounds/Captain/Welcome", new Phrase("Benvenuti", "欢迎"));

        Click("PauseButton");
        var before = (Level.currentTime, Logger.playSeconds, voice.PlayPosition, Logged);
        // Neither the key held for a second nor the changed settings may show yet: the clocks, the
        // voice and the log stay put, and the sensitivity is still 80.
        Hold(Key.D, 1);
        Scene.Require("Canvas/PausePanel/PauseMenu/Controls/Slider").Require<Slider>().Value = 0;
        Click("Toggle_Y");
        Click("Toggle_Disabled");
        Assert.Equal(before, (Level.currentTime, Logger.playSeconds, voice.PlayPosition, Logged));
        Assert.Equal((false, 0, 80), (voice.IsPlaying, SoundListener.Volume, Controls.rYSensitivity));
        Assert.Equal("0%", Scene.Require("Perc").Require<Text>().Value);

        Tap(Key.Back);
        // The slider's lowest value halves the sensitivity to 40 instead of stopping the view, and
        // the Y toggle turns its sign.
        Assert.Equal((40, -40), (Controls.rXSensitivity, Controls.rYSensitivity));
        Assert.Equal((true, 1, 1), (voice.IsPlaying, SoundListener.Volume, Time.Scale));
        Assert.Equal((false, ""), (Level.useSubtitles, SubtitleManager.subtitleManagerInstance!.Shown));
    }

    [Fact]
    public void LeavingCannotBeUndoneOrHeldUp()
    {
        Board("12B");
        // Kept now, because loading the menu takes the cabin and its logger away.
        var log = Logger;
        Tap(Key.Back);
        Click("Exit");
        Controls.EnableInteraction();
        Tap(Key.Back);
        Tap(Key.Back);
        Assert.False(Controls.interactionEnabled);

        RunUntil(() => SceneLoader.CurrentName == SceneNames.Menu, withinSeconds: 1.6f);
        Assert.Equal((true, false), (log.IsClosed, log.isCompleted));
    }

    /// <summary>
    /// Once the log is saved as completed, leaving does nothing. Two seconds are longer than the
    /// change to the menu takes, so the cabin must still be there, and a later SaveLog(false) may
    /// neither undo the win nor count the usage twice.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWonRunStaysWon(bool wasPaused)
    {
        Board("12B");
        if (wasPaused)
            Tap(Key.Back);
        Logger.SaveLog(true);
        var usage = Settings.TotalAppUsage;

        Panel.ExitToMenu();
        Tap(Key.Back);
        Assert.Equal((false, 1), (Panel.paused, Time.Scale));
        RunSeconds(2);
        Logger.SaveLog(false);
        Assert.Equal(("Cabin", true, usage), (SceneLoader.CurrentName, Logger.isCompleted, Settings.TotalAppUsage));
    }
}
