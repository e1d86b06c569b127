/*
 * Plays at random, with every draw taken from the pilot's seeded generator, so one seed gives one
 * sequence of draws. Each call to Act makes one move: a stray key, drag or click, then, depending
 * on whether a flight is running and takes input, a press on some control, an action button or a
 * short walk. It then pauses for up to half a second, or not at all. The bias towards progress
 * lies in which buttons it favours and which headings it draws.
 */
using Orlwyn.Game.Player.Controls.Widgets;

namespace Orlwyn.Playtest.Piloting;

/// <summary>
/// A player with no plan. It leans a little towards what gets it on, or it would never live to see the end of a level.
/// </summary>
public sealed class Monkey(Pilot pilot)
{
    private static readonly string[] texts = ["a", "12", "-3.5", "1e99", "../x", "客舱", " "];
    private static readonly Key[] editingKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Home, Key.Enter, Key.Paste];
    private static readonly string[] settling = ["FastenSeatBelt", "Brace", "TakeAndWearOxygenMask", "SitDown"];

    private Random Whim => pilot.Whim;

    private Vector2 Anywhere => Screen.Size * new Vector2(Whim.NextSingle(), Whim.NextSingle());

    public void Act()
    {
        var isAboard = pilot.IsInCabin && Time.Scale > 0;
        if (Chance(isAboard ? 0.01f : 0.03f))
            pilot.Tap(Key.Back);
        else if (Chance(0.08f))
            pilot.Drag(Anywhere, Anywhere, seconds: Whim.NextSingle());
        else if (Chance(0.08f))
            pilot.ClickAt(Anywhere);
        else if (!isAboard || !pilot.Controls.interactionEnabled)
            WorkTheScreen();
        else if (Chance(0.4f))
            PressAnAction();
        else
            Move();
        pilot.Wait(Chance(0.5f) ? 0 : Whim.NextSingle() * 0.5f);
    }

    private bool Chance(float share) => Whim.NextSingle() < share;

    /// <summary>
    /// The list must not be empty, which is why WorkTheScreen checks the count before it draws a
    /// control.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> choices) => choices[Whim.Next(choices.Count)];

    private void WorkTheScreen()
    {
        var controls = Scene.FindAll<Control>().Select(it => it.SceneObject).Where(PointerSkills.CanPress).ToList();
        if (Interface.Selected is TextField && Chance(0.7f))
        {
            pilot.Type(Any(texts));
            pilot.Tap(Any(editingKeys));
        }
        else if (controls.Count > 0 && Any(controls) is var control && (!control.Name.Contains("Exit") || Chance(0.2f)))
        {
            // A control with "Exit" in its name gets here on one draw in five; otherwise the turn
            // passes as a single frame.
            pilot.ClickAt(Interface.AreaOf(control).Center);
        }
        else
        {
            pilot.WaitFrame();
        }
    }

    private void PressAnAction()
    {
        var slot = Whim.Next(pilot.Controls.myAvailableBehaviors.Length);
        var offers = pilot.Controls.myAvailableBehaviors;
        // Goes on from the drawn slot to the next filled one, wrapping at the end: with four
        // slots, only slot 1 filled and a start at 3, it tries 3, 0, 1. The count of tries ends
        // the search when all are empty.
        for (var tries = 0; tries < offers.Length && offers[slot] is null; tries++)
            slot = (slot + 1) % offers.Length;

        // Without a simulation manager the comparison with null is false, which counts as not
        // flying.
        var isFlying =
            SimulationManager.simulationManagerInstance?.GetCurrentFlightPhase() < FlightPhaseType.PostImpact;
        // True for a settling action before impact and for any other action afterwards; the rest
        // are pressed 15 times in 100.
        var getsOn = settling.Contains(offers[slot]?.Name) == isFlying;
        if (Scene.Find(ActionButtons.NameOf(slot)) is { } button && (getsOn || Chance(0.15f)))
            pilot.ClickAt(Interface.AreaOf(button).Center);
    }

    // Mostly along the cabin or straight across it, which is where aisles and doors are.
    private void Move()
    {
        var heading = Chance(0.7f) ? Any([0, 0, 180, 180, 90, 270]) : Whim.Next(360);
        var (sideways, forwards) = (Any([0, 0, 0, -1, 1]), Any([1, 1, 1, 1, 0, -1]));
        var keepsHeading = Chance(0.5f);
        InputFeed.HoldAxis(Axes.Horizontal, sideways);
        InputFeed.HoldAxis(Axes.Vertical, forwards);
        pilot.WaitAtMost(Whim.NextSingle() * 3, () =>
        {
            if (pilot.IsInCabin && !keepsHeading)
                pilot.Steer(heading);
            return !pilot.IsInCabin;
        });
        pilot.LetGo();
    }
}
