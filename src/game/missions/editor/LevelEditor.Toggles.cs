/*
 * Takes what the player touches on the panels into the scenario holder. The handlers learn which
 * toggle it was from the selected control, not from an argument, and opening a panel clears that
 * selection, so filling the panel writes nothing back. Damage toggles also recompute which others
 * may still be used.
 */
using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Game.Missions.Editor;

// This part: the player's choices. A toggle that the editor sets itself reports too, but is not the touched one.
public sealed partial class LevelEditor
{
    public void ChangePlaceToggle(bool isOn) =>
        Choose(isOn, value => Scenario.TollhexInitialData.TollhexPlace = Enum.Parse<PlaceType>(value));

    public void ChangeFireSmokeDynamicsToggle(bool isOn) =>
        Choose(isOn, value => Holder.currentFireAndSmokeDynamics = value);

    public void ChangeMapPlaceToggle(bool isOn) => Choose(isOn, value => Holder.currentMapPlace = int.Parse(value));

    public void ChangeOtherPassengersToggle(bool isOn) =>
        Choose(isOn, value => Holder.currentOtherPassengers = int.Parse(value));

    public void ChangeLuggageToggle(bool isOn) => Choose(isOn, value => Holder.currentLuggage = int.Parse(value));

    public void ChangeCrewToggle(bool isOn) => Choose(isOn, value => Holder.currentCrew = int.Parse(value));

    public void ChangeDamageToggle(bool isOn)
    {
        // Off is stored as well as on, unlike in Choose, since each component is switched by
        // itself.
        Scenario.TouchedDamage()?.TollhexIsBroken = isOn;
        UpdateEnabledComponentToggles();
    }

    public void ChangeComponentFireToggle(bool isOn)
    {
        Scenario.TouchedDamage()?.TollhexIsOnFire = isOn;
        UpdateEnabledComponentToggles();
    }

    /// <summary>
    /// Keeps the mission survivable: one damaged area on the river, elsewhere two, and never both ends.
    /// </summary>
    public void UpdateEnabledComponentToggles()
    {
        var (head, tail) = (Holder.IsHeadDamaged, Holder.IsTailDamaged);
        var (left, right) = (Holder.IsLeftDamaged, Holder.IsRightDamaged);
        // Off the river, a damaged head gives 1 < 2, so the wings stay open and only the tail is
        // locked; with a wing added, 2 < 2 fails and only those two areas stay open. A damaged
        // area is never locked, so the player can undo it.
        var allowsMore = new[] { head, tail, left, right }.Count(true) < (Holder.IsOnRiver ? 1 : 2);

        Allow(Head, Head, head || (allowsMore && !tail));
        Allow(Tail, Tail, tail || (allowsMore && !head));
        Allow(LeftWing, LeftEngine, left || allowsMore);
        Allow(RightWing, RightEngine, right || allowsMore);
    }

    private static void Choose(bool isOn, Action<string> take)
    {
        // A toggle going off is ignored, so only the newly chosen one writes: "M3Toggle" hands
        // over "3".
        if (isOn && ScenarioEditing.TouchedValue is { } value)
            take(value);
    }

    private void Allow(TollhexAircraftComponentType breaking, TollhexAircraftComponentType burning, bool isAllowed)
    {
        componentMenu.ToggleFor(ScenarioEditing.Broken, breaking)?.Interactable = isAllowed;
        componentMenu.ToggleFor(ScenarioEditing.Burning, burning)?.Interactable = isAllowed;
    }
}
