/*
 * Makes random choices in the in-game editor, plays the mission that comes of them and checks that
 * the editor shows the same choices again. MakeChoices goes forward through the steps and stacks
 * what was switched on in each; Play later takes the steps backwards and compares. The choices
 * come from the pilot's generator, so the seed decides them.
 */
using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Menu;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Playtest.Routes;

/// <summary>
/// From the menu's last card through the five steps with whatever choices the seed makes, into the mission, and back
/// to the editor, where every choice must have been kept.
/// </summary>
public sealed class EditorRoute : Route
{
    /// <summary>
    /// The clicks are drawn independently, so one toggle may be hit more than once.
    /// </summary>
    private const int DamageTries = 3;

    public override string Name => "editor";

    private static LevelEditor Editor => LevelEditor.instance;

    public override void Prepare()
    {
        // Marks the first-run screens as done before the base class prepares the route, so that
        // they do not stand between the pilot and the menu.
        Settings.TermsAccepted = Settings.FirstTestProposed = Settings.GraphicsWarningShown = true;
        Settings.SetBestMedal(LevelCard.RandomMission, Medals.None);
        base.Prepare();
    }

    public override void Play(Pilot pilot)
    {
        pilot.OpenCard(LevelCard.Editor);
        AwaitTheEditor(pilot);
        var chosen = MakeChoices(pilot);
        pilot.Click("StartButton");
        pilot.WaitUntil(() => PointerSkills.CanPress(Scene.Find("TouchToStartButton")), 10);
        pilot.Wait(1.1f);
        pilot.Shoot("loading");
        pilot.Click("TouchToStartButton");
        pilot.PlayMission();
        pilot.Expect(PalvenaLogger.loggerInstance.levelNum == LevelCard.Editor, "the edited mission to be played");

        pilot.Click("NewEdit");
        AwaitTheEditor(pilot);
        pilot.Shoot("back-again");
        pilot.Expect(Editor.currentMenu == Editor.passengersMenu, "the editor to open on its last step");
        // A stack yields its last entry first, which matches an editor that reopens on the last
        // step. Each BackButton goes one step back, and the fifth, from the first step, leaves for
        // the menu.
        foreach (var choices in chosen)
        {
            pilot.Expect(Toggles().Where(it => it.IsOn).Select(it => it.Name).SequenceEqual(choices),
                $"{string.Join(", ", choices)} to be kept");
            pilot.Click("BackButton");
        }
        pilot.WaitForScene(SceneNames.Menu);
        pilot.Expect(MobileMenuManager.instance.currentLevelCentered == LevelCard.Editor, "the editor's card");
    }

    private static void AwaitTheEditor(Pilot pilot)
    {
        pilot.WaitForScene(SceneNames.LevelEditor);
        pilot.Wait(3.1f);
    }

    /// <summary>The names of the toggles that were left on, step by step, with the last step on top.</summary>
    private static Stack<string[]> MakeChoices(Pilot pilot)
    {
        (string Moment, string[] Kinds)[] steps =
        [
            ("place", ["P"]), ("damage", [.. Enumerable.Repeat("DF", DamageTries)]), ("spread", ["S"]), ("seat", ["M"]),
            ("people", ["O", "L", "C"]),
        ];
        var chosen = new Stack<string[]>();
        foreach (var (moment, kinds) in steps)
        {
            // The first step is already open, so only the later ones need a click to get there.
            if (chosen.Count > 0)
                pilot.Click("NextButton");
            foreach (var prefixes in kinds)
            {
                // Read again before each click, since a click may change what can be chosen. Each
                // string is a set of first letters: "DF" admits names that begin with D or with F.
                // At least one toggle must qualify.
                var allowed = Toggles().Where(it => it.Interactable && prefixes.Contains(it.Name[0])).ToList();
                pilot.Click(allowed[pilot.Whim.Next(allowed.Count)].SceneObject);
            }
            pilot.Shoot(moment);
            // Taken after all clicks of the step, so it records the final state, including toggles
            // that were on from the start.
            chosen.Push([.. Toggles().Where(it => it.IsOn).Select(it => it.Name)]);
        }
        return chosen;
    }

    /// <summary>
    /// Asks for the current menu on each call, because the answer changes with every step.
    /// </summary>
    private static List<Toggle> Toggles() => Editor.currentMenu!.SceneObject.AllInFamily<Toggle>();
}
