/*
 * Moves the editor's choices between the scenario holder and the panels. ShowMenu calls
 * SaveCurrentMenuData while the old step is still current, and FillCurrentMenu once the new one is
 * open. Back calls ClearCurrentMenuData before ShowMenu, so the save that follows already sees the
 * cleared values. Each step builds on those before it: damage decides the usable exits, and these,
 * with the spread of fire and smoke, bear on what the later steps offer.
 */
using Orlwyn.Game.Missions.Editor.Choices;
using static Orlwyn.Game.Missions.Editor.TollhexEditorScenario;

namespace Orlwyn.Game.Missions.Editor;

// This part: what each step shows when it opens, saves when it closes, and forgets when it is left backwards.
public sealed partial class LevelEditor
{
    private const int UsualOccupancy = 1;
    private const int UsualLuggage = 0;
    private const int UsualCrew = 2;

    private TollhexEditorScenario Holder => tollhexEditorScenario;

    private TollhexScenarioType Scenario => Holder.currentTollhexScenario;

    /// <summary>The other steps write their choices as they are made.</summary>
    public void SaveCurrentMenuData()
    {
        // On the first call no step is current and nothing is saved. The people are written when
        // the loading panel replaces their step, which is before the mission loads.
        if (currentMenu == dangerMenu)
            SaveDanger();
        else if (currentMenu == passengersMenu)
            PeopleChoices.Write(Holder);
    }

    private static int Or(int chosen, int usual) => chosen == NotChosen ? usual : chosen;

    private void FillCurrentMenu()
    {
        if (currentMenu == locationMenu)
            ShowPlaces();
        else if (currentMenu == componentMenu)
            ShowComponents();
        else if (currentMenu == dangerMenu)
            ShowSpreads();
        else if (currentMenu == userLocationMenu)
            ShowRegions();
        else if (currentMenu == passengersMenu)
            ShowPeople();
    }

    /// <summary>
    /// The first step has no branch, because Back leaves for the main menu from there without
    /// clearing.
    /// </summary>
    private void ClearCurrentMenuData()
    {
        if (currentMenu == componentMenu)
            ClearDamage();
        else if (currentMenu == dangerMenu)
            Holder.currentFireAndSmokeDynamics = "";
        else if (currentMenu == userLocationMenu)
            Holder.currentMapPlace = NotChosen;
        else if (currentMenu == passengersMenu)
            Holder.currentOtherPassengers = Holder.currentLuggage = Holder.currentCrew = NotChosen;
    }

    private void ShowPlaces()
    {
        var data = Scenario.TollhexInitialData;
        // Changes the scenario itself and not just the toggles, so AirportGates does not outlast
        // the opening of this step.
        if (data.TollhexPlace == PlaceType.AirportGates)
            data.TollhexPlace = PlaceType.AirportRunway;
        locationMenu.ShowChoice('P', Enum.GetValues<PlaceType>(), data.TollhexPlace);
    }

    private void ShowComponents()
    {
        componentMenu.ShowDamage(Scenario);
        UpdateEnabledComponentToggles();
    }

    private void ClearDamage()
    {
        // The set holds an entry for each component by now, since ShowDamage made them when this
        // step opened.
        foreach (var damage in Scenario.TollhexAircraftDamageSet!)
            damage.TollhexIsBroken = damage.TollhexIsOnFire = false;
        UpdateEnabledComponentToggles();
    }

    private void ShowSpreads()
    {
        Holder.usableExits = Holder.Damage.UsableExitAreas;
        var offered = Spreads.OfferedFor(Holder);
        // Empty is how Back leaves the choice; it then falls to the first spread on offer, so
        // there must be at least one.
        if (Holder.currentFireAndSmokeDynamics == "")
            Holder.currentFireAndSmokeDynamics = offered[0];
        dangerMenu.ShowChoice('S', Spreads.All, Holder.currentFireAndSmokeDynamics, offered.Contains);
    }

    private void SaveDanger()
    {
        var (earlier, danger) = (Scenario.TollhexDanger, Spreads.ChosenIn(Holder).At(Holder.Place));
        // The choice is empty here after Back has cleared it. The fire and smoke sources stored
        // earlier are then carried over into the new danger.
        if (Holder.currentFireAndSmokeDynamics == "")
            (danger.TollhexFireSource, danger.TollhexSmokeSource) =
                (earlier.TollhexFireSource, earlier.TollhexSmokeSource);
        Scenario.TollhexDanger = danger;
    }

    private void ShowRegions()
    {
        // Replaces the exits that ShowSpreads worked out from the damage alone. ShowPeople later
        // reads this value, so this step has to be filled before it.
        Holder.usableExits = Spreads.ExitsLeft(Holder);
        Holder.currentMapPlace = Or(Holder.currentMapPlace, SeatRegions.DefaultFor(Holder.currentFireAndSmokeDynamics));
        var regions = Enumerable.Range(0, SeatRegions.All.Count);
        userLocationMenu.ShowChoice('M', regions, Holder.currentMapPlace, it => SeatRegions.IsOffered(it, Holder));
    }

    private void ShowPeople()
    {
        Holder.currentOtherPassengers = Or(Holder.currentOtherPassengers, UsualOccupancy);
        Holder.currentLuggage = Or(Holder.currentLuggage, UsualLuggage);
        Holder.currentCrew = Or(Holder.currentCrew, UsualCrew);

        int[] three = [0, 1, 2];
        passengersMenu.ShowChoice('O', three, Holder.currentOtherPassengers, IsOffered);
        passengersMenu.ShowChoice('L', three, Holder.currentLuggage, IsOffered);
        // Gets no test, so all three crew choices stay open, unlike the occupancy and luggage
        // above.
        passengersMenu.ShowChoice('C', three, Holder.currentCrew);

        bool IsOffered(int choice) => PeopleChoices.IsOffered(choice, Holder.usableExits);
    }
}
