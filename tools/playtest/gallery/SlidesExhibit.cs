/*
 * Photographs evacuation slides as they inflate, with a rider on them, and as rafts full of seated
 * people. Each part starts from StageEvacuation, which only requests the slides, and then runs the
 * studio until they are ready. ShootStrip moves time on between pictures, so the camera and the
 * people must be in place before it is called.
 */
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.People;
using Orlwyn.Game.Behaviours.Outside;

namespace Orlwyn.Playtest.Gallery;

/// <summary>Slides and rafts at work: inflating, ridden by people under their own behaviours, and full.</summary>
public sealed class SlidesExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        studio.StageEvacuation(Fleet.A320);
        studio.Look(new Vector3(-13, 4, -19), new Vector3(-4, 2.2f, -11), 38);
        ShootStrip(studio, "slide-inflation", 0.22f);

        Ride(studio, "ride-door", Fleet.A320, ground: 0, "1L");
        Ride(studio, "ride-belly", Fleet.A320, Fleet.A320.BellyHeight, "1L");
        Ride(studio, "ride-wing", Fleet.B777, ground: 0, "3L");
        ShowRaft(studio);
    }

    /// <summary>The rider starts as far short of the slide as people may.</summary>
    private static void Ride(Studio studio, string name, AircraftDescription aircraft, float ground, string exitName)
    {
        var airliner = studio.StageEvacuation(aircraft, ground);
        // The slide's negative up axis points down its length, away from the aircraft, and so
        // serves as the direction of travel.
        var slide = airliner.Exits[exitName].Require<Slide>().slideGameObject!;
        var (top, along) = (slide.Position, -slide.Up);
        // Steps back from the top against the direction of travel, further on a wing than at a
        // door.
        var start = top - along * (aircraft.Exit(exitName).IsOnWing ? 1.2f : 0.7f);
        var rider = AddPerson(PeopleTemplates.Build(airliner.Characters).Passengers[0], start);
        // The slide has to be inflated before the rider is given the behaviour that jumps onto it.
        studio.Run(7);
        rider.Add(new JumpAndSlideBehavior { target = exitName });
        studio.Run(1.1f);
        // A point 3.4 along the slide, lowered by 30% of the drop: with the top 3 above the
        // ground, by 0.9. The camera then stands to one side and beyond it, looking back.
        var middle = top + along * 3.4f - Vector3.Up * (top.Y - ground) * 0.3f;
        var aft = Vector3.Cross(along, Vector3.Up);
        studio.Look(middle + aft * 6 + along * 8 + Vector3.Up * 3.5f, middle, 36);
        ShootStrip(studio, name, 0.21f);
    }

    private static void ShowRaft(Studio studio)
    {
        var floor = Fleet.A320.FloorHeight;
        // Raises the water to the slide's height below the cabin floor, so that the rafts float
        // level with the doors.
        var airliner = studio.StageEvacuation(Fleet.A320, floor - Slide.slideHeight, isOnWater: true);
        var templates = PeopleTemplates.Build(airliner.Characters).Passengers;
        studio.Run(4);
        // Fills at most 42 seats, repeating the first ten passenger models in turn.
        foreach (var (index, seat) in airliner.Exits["1L"].Require("A320_SlideRaft/Seats").Children.Take(42).Index())
            AddPerson(templates[index % 10], seat.Position).Add(new SeatOnRaftBehavior { target = "1L" });
        studio.Run(7);
        studio.ShootViews("rafts", 55,
            (new(-18, floor + 6, 23), new(-3, floor, 9)),
            (new(-3, floor + 1.5f, 12.1f), new(-8, floor, 12.1f)),
            (new(-14, floor + 2.2f, 13.5f), new(-5, floor + 0.3f, 12)),
            (new(-9, floor + 1, 17), new(-7, floor, 12)));
    }

    /// <summary>
    /// The passenger component is added disabled, so it doesn't steer the person, but it still
    /// supplies the animator used here.
    /// </summary>
    private static SceneObject AddPerson(SceneObject template, Vector3 position)
    {
        var body = template.Copy(position, Quaternion.Identity);
        var animator = body.Add(new Passenger { Enabled = false }).personAnimator;
        animator.SetBool("Seated", false);
        animator.SetBool("OnSeatBlock", false);
        animator.Play("Locomotion.Idle");
        return body;
    }

    /// <summary>
    /// Time runs before each picture, so the first one is already one interval in: at 0.22 the
    /// captions go from 0.22 s to 2.64 s.
    /// </summary>
    private static void ShootStrip(Studio studio, string name, float interval) =>
        studio.ShootSheet(name, 12, 4, (480, 300), index =>
        {
            studio.Run(interval);
            return $"{interval * (index + 1):F2} s";
        });
}
