using Orlwyn.Game.Behaviours;
using Orlwyn.Game.Player.Avatar;
using static Orlwyn.Game.Core.Cabin.Aisle;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>The words in which the rules speak of people, and what they have them do.</summary>
public static class PersonTerms
{
    /// <summary>Fire and smoke are felt this far above the feet.</summary>
    private const float ProbeHeight = 2;

    extension(Person person)
    {
        /// <summary>Sitting or standing in a row of seats.</summary>
        public bool IsInSeatRow => person.currentSeat is { row: not 0 };

        public bool HasChosenExit => person.chosenExit != "";

        public bool IsDead => person.currentLeafBehavior.HealthCondition == HealthConditionType.Dead;

        public Vector3 ProbePoint => person.SceneObject.Position + Vector3.Up * ProbeHeight;

        public SceneObject PlaceOutsideExit => Scene.Require(person.chosenExit).Require("OutsideRespawnPlace");

        /// <summary>Whether the name of the innermost behaviour that runs holds one of these words.</summary>
        public bool Does(params ReadOnlySpan<string> words)
        {
            foreach (var word in words)
            {
                if (person.currentLeafBehavior.Name.Contains(word))
                    return true;
            }
            return false;
        }

        public bool IsOpening(Door floorLevelDoor) =>
            person.currentLeafBehavior is { Name: "OpenFloorLevelDoor" } leaf && leaf.Target == floorLevelDoor.Name;

        /// <summary>Whether the person stands in one of these stretches of aisle.</summary>
        public bool IsIn(params ReadOnlySpan<AisleName> stretches)
        {
            foreach (var aisle in person.currentAisles)
            {
                foreach (var stretch in stretches)
                {
                    if (aisle.aisleName == stretch)
                        return true;
                }
            }
            return false;
        }

        /// <summary>Gives the person a behaviour; without a target, towards that of the present one.</summary>
        public void Send(string behavior, string? target = null) =>
            person.SetTrackBehavior(Requests.For(behavior, target ?? person.mainBehavior?.target));

        /// <summary>A voice that carries, and lips that move with it.</summary>
        public void GiveVoice(float fullVolumeMetres)
        {
            var voice = person.Get<SoundSource>() ?? person.SceneObject.Add<SoundSource>();
            (voice.SpatialBlend, voice.MaxDistance, voice.Spread, voice.MinDistance) = (1, 15, 90, fullVolumeMetres);
            if (person.Get<TalkingHumanPassenger>() is null)
                person.SceneObject.Add<TalkingHumanPassenger>();
        }

        /// <summary>Puts the body at rest somewhere else, whatever lies between.</summary>
        public void MoveTo(Vector3 position) => person.Require<RigidBody>().Teleport(position);

        public void Respawn(SceneObject place) => person.Respawn(Stance.Of(place));

        public void Respawn(Stance stance)
        {
            person.MoveTo(stance.Position);
            person.SceneObject.Rotation = stance.Rotation;
        }
    }

    extension(Passenger passenger)
    {
        public bool IsOnInitialSeat => passenger.currentSeat == passenger.initialSeat;

        /// <summary>Fetching a bag, or holding one.</summary>
        public bool IsBusyWithBag => passenger.hasLuggage || passenger.Does("Luggage");

        /// <summary>Moves the passenger, in whatever posture they have, to another seat.</summary>
        public void Reseat(Seat seat)
        {
            passenger.AssignSeat(seat);
            passenger.Respawn(seat.gameObject!);
        }

        /// <summary>The bag is gone from the hand, and may be taken again.</summary>
        public void ForgetLuggage()
        {
            passenger.hasLuggage = passenger.hadLuggage = false;
            passenger.SceneObject.Require(BodyParts.HandBag).Active = false;
        }
    }

    extension(Bounds hazard)
    {
        public bool Reaches(Person person) => hazard.Contains(person.ProbePoint);
    }
}
