/*
 * Starts the desktop program as a process of its own with a temporary data folder, and judges it
 * from outside by its error output, exit code, saved settings and screen. In the playthrough a
 * reader thread puts the program's log lines into a queue, and the click loop polls that queue for
 * the next scene while it takes screenshots and clicks the button it finds. Dispose stops the
 * program before it deletes the folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Orlwyn.Content;
using Orlwyn.Game.Shell;

namespace Orlwyn.Tests.Desktop;

/// <summary>
/// The built program in its real window, seen by screenshots and worked by xdotool. Needs an X display.
/// </summary>
[Trait("Category", "Playthrough")]
public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// In pixels of unbroken colour along one row; narrower patches of the same colour are not
    /// clicked.
    /// </summary>
    private const int NarrowestButton = 150;

    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("orlwyn-window-");
    /// <summary>
    /// The reader thread adds lines while the test searches them, so the queue must be a concurrent
    /// one.
    /// </summary>
    private readonly ConcurrentQueue<string> log = new();
    private Process? game;

    [LinuxFact]
    public async Task ANewPlayerClicksFromTheTermsIntoTheTutorial()
    {
        game = Process.Start(Game())!;
        // A thread of its own, for a line read late from a busy pool would let a click land on the next screen.
        var errors = game.StandardError;
        new Thread(() =>
        {
            // ReadLine gives null once the program's error output closes, which ends the thread.
            while (errors.ReadLine() is { } line)
                log.Enqueue(line);
        })
        { IsBackground = true }.Start();

        await ClickUntilLoaded(SceneNames.KnowledgeTest, Palette.SafetyYellow);
        await ClickUntilLoaded(SceneNames.Menu, Palette.Blue);
        await ClickUntilLoaded(SceneNames.OfLevel[0], Palette.SafetyYellow);

        Assert.Contains("TermsAccepted", File.ReadAllText(Path.Combine(dataFolder.FullName, "settings.json")));
        Assert.DoesNotContain(log, line => line.StartsWith("Problem"));
    }

    [LinuxFact]
    public Task WithNoDisplayItSaysWhatToDo() => AssertRefusal("DISPLAY", "", "set DISPLAY");

    [LinuxFact]
    public Task WithAnOldOpenGLItSaysWhatToDo() => AssertRefusal("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3");

    public void Dispose()
    {
        game?.Kill();
        // Kill does not wait for the end, and a program still running could write to the folder
        // while it is being deleted.
        game?.WaitForExit();
        game?.Dispose();
        dataFolder.Delete(recursive: true);
    }

    private ProcessStartInfo Game()
    {
        var start = Programs.Ours("Orlwyn.Desktop");
        start.Environment["ORLWYN_DataFolder"] = dataFolder.FullName;
        return start;
    }

    private async Task AssertRefusal(string variable, string value, string advice)
    {
        var start = Game();
        start.Environment[variable] = value;
        var outcome = await start.Finish();

        // A refusal must end with exit code 1 and a single line of advice: Assert.Single fails on
        // a second line, even an empty one.
        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains(advice, Assert.Single(outcome.Errors.Split('\n')));
    }

    /// <summary>Clicks whichever button of a colour is on show, screen after screen.</summary>
    private async Task ClickUntilLoaded(string scene, Color button)
    {
        for (var patience = Stopwatch.StartNew(); !HasLoaded(scene);)
        {
            // Gives up after three minutes or as soon as the program has exited, and shows the log
            // so far.
            Assert.True(
                patience.Elapsed.TotalMinutes < 3 && !game!.HasExited, $"No {scene}:\n{string.Join('\n', log)}");
            var screen = await Screenshot.Take();
            // The scene may have loaded while the screenshot was taken, and a click from that old
            // picture would land on the next screen.
            if (HasLoaded(scene))
                break;
            // After the click the pointer moves to the corner, so it does not lie over a button in
            // the next screenshot.
            if (screen.Find(button, NarrowestButton) is var (x, y))
                await Programs.Named("xdotool", "mousemove", $"{x}", $"{y}", "click", "1", "mousemove", "0", "0")
                    .Finish();
            await Task.Delay(TimeSpan.FromSeconds(1));
        }
    }

    /// <summary>
    /// The space after the name keeps a scene from matching a longer name that begins the same way.
    /// </summary>
    private bool HasLoaded(string scene) => log.Any(line => line.StartsWith($"Loaded {scene} "));

    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; a text skips it and is given as the reason.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs X11 and xdotool.";
    }
}
