/*
 * Photographs one airliner's cabin in three states of a single staged scene: empty with its lights
 * off, then with passengers aboard, then in an emergency. Each state is built on the one before,
 * so the order of the shots matters: an opened bin or a seated passenger stays for the later
 * pictures. Show builds the airliner into a field, from which SeatPassengers and BeginEmergency
 * take it. Cameras are placed from the aircraft's own description and the seat that a subclass
 * names, so one routine serves aircraft of different sizes.
 */
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.People;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;

namespace Orlwyn.Playtest.Gallery;

/// <summary>An empty cabin from a seat, along the aisle and at its exits; then as it is in an emergency.</summary>
public abstract class CabinExhibit(AircraftDescription aircraft, string windowSeat) : Exhibit
{
    /// <summary>
    /// Eye heights are reckoned from the cabin floor, not the ground; the local Shoot adds
    /// FloorHeight to both ends of a view.
    /// </summary>
    private const float StandingEye = 1.6f;
    private const float SeatedEye = 1.24f;

    private Airliner airliner = null!;

    public override void Show(Studio studio)
    {
        studio.Stage(() =>
        {
            Place.Field(Mood.ClearDay);
            airliner = Airliner.Build(aircraft, new AirlinerOptions { HasOxygenMasks = true });
        });
        airliner.Cabin.Lights.Active = false;
        studio.Run(1);
        var (aisle, saloon) = (aircraft.Aisles[^1], aircraft.Saloons.MaxBy(saloon => saloon.Length));
        var (seat, door) = (airliner.Cabin.Seats[windowSeat].Position, aircraft.Exit("1R"));
        // The sill of the right door also gives the other wall: the views "lane" and "hatch-left"
        // aim at -sill, as the cabin is centred on X = 0.
        var sill = aircraft.SillOf(door).X;
        Shoot("aisle-forward", new(aisle, StandingEye, saloon.Rear + 0.3f), new(aisle - 0.6f, 1, saloon.Rear + 8));
        Shoot("aisle-aft", new(aisle, StandingEye, saloon.Front - 0.2f), new(aisle - 0.6f, 0.8f, saloon.Front - 8));
        Shoot("seat-ahead", new(seat.X - 0.5f, SeatedEye, seat.Z - 0.38f), new(seat.X - 0.7f, 1, seat.Z + 1));
        Shoot("seat-window", new(seat.X - 0.3f, SeatedEye, seat.Z - 0.38f), new(seat.X + 1, 1.2f, seat.Z + 0.2f));
        Shoot("door", new(sill - 1.8f, StandingEye, door.Z - 0.2f), new(sill, 1.15f, door.Z + 0.2f));
        Shoot("lane", new(sill - 0.7f, StandingEye, door.Z + 0.3f), new(-sill, 1.1f, door.Z - 0.6f));
        Shoot("galley", new(aisle, StandingEye, aircraft.Cabin.Rear + 2),
            new(aisle - 0.3f, 1.1f, aircraft.Cabin.Rear));
        Shoot("front", new(aisle, StandingEye, saloon.Front - 2), new(aisle + 0.3f, 1.3f, saloon.Front));
        // Only an aircraft whose last listed exit is not at floor level gets the two hatch
        // pictures.
        if (aircraft.Exits[^1] is { IsFloorLevel: false } hatch)
        {
            Shoot("hatch", new(aisle, 1.4f, hatch.Z + 0.15f), new(sill, 1, hatch.Z));
            Shoot("hatch-left", new(aisle, StandingEye, hatch.Z), new(-sill, 1.45f, hatch.Z));
        }

        airliner.Cabin.BinOf(windowSeat).Open();
        Shoot("bin", new(aisle - 0.15f, StandingEye, seat.Z - 1.3f), new(aisle + 0.6f, 1.7f, seat.Z));

        SeatPassengers(seat);
        studio.Run(1);
        Shoot("full", new(aisle, StandingEye, saloon.Front - 0.2f), new(aisle - 0.6f, 0.8f, saloon.Front - 8));

        BeginEmergency(seat.Z);
        studio.Run(3);
        Shoot("masks", new(seat.X - 0.4f, SeatedEye, seat.Z - 0.4f), new(seat.X - 0.2f, 1.35f, seat.Z + 0.5f));
        Shoot("door-open", new(sill - 1.6f, StandingEye, door.Z - 0.3f), new(sill, 1.1f, door.Z));
        // Dimmed only now, so that the pictures of the masks and the open door keep the full
        // value.
        Atmosphere.Current.Indoors *= 0.4f;
        Shoot("emergency", new(aisle, StandingEye, saloon.Middle - 4), new(aisle, 0.9f, saloon.Middle));

        void Shoot(string view, Vector3 from, Vector3 at) =>
            studio.Shoot($"cabin-{aircraft.Name}-{view}", from + Vector3.Up * aircraft.FloorHeight,
                at + Vector3.Up * aircraft.FloorHeight);
    }

    // Three seats in four are taken, but none in the row that the pictures are taken from.
    private void SeatPassengers(Vector3 ownSeat)
    {
        var models = PeopleTemplates.Build(airliner.Characters);
        foreach (var (name, seat) in airliner.Cabin.Seats)
        {
            var choice = name.StartsWith("CSeat") ? models.Crew : models.Passengers;
            // Dice.Whole includes its upper bound, so 0 to 3 are four outcomes and only 0 leaves a
            // seat empty. The whole row of the camera's seat is skipped by its Z, on both sides of
            // the aisle.
            if (seat.Position.Z != ownSeat.Z && Dice.Whole(0, 3) > 0)
                choice[Dice.Whole(0, choice.Length - 1)].Copy(seat.Position, seat.Rotation, seat);
        }
    }

    private void BeginEmergency(float seatZ)
    {
        var cabin = airliner.Cabin;
        cabin.Lights.Active = true;
        cabin.OxygenMasks.ForEach(mask => mask.TriggerMask());
        cabin.MaskDoors.ForEach(lid => lid.Rotate(-90, 0, 0));
        // The broken window is placed by Z, 0.2 ahead of the camera's seat, so it follows the seat
        // that the subclass names.
        cabin.AddBrokenWindow("BrokenWindow1", Side.Right, seatZ + 0.2f).Require<MeshRenderer>().Enabled = true;
        airliner.Exits["1R"].Require<Door>().StartOpeningFloorLevel();
    }
}

public sealed class A320CabinExhibit() : CabinExhibit(Fleet.A320, "F19");

public sealed class B777CabinExhibit() : CabinExhibit(Fleet.B777, "J21");

public sealed class Erj145CabinExhibit() : CabinExhibit(Fleet.Erj145, "C17");
