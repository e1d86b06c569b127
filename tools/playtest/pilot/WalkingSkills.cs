using Orlwyn.Content.Aircraft.Layout;

namespace Orlwyn.Playtest.Piloting;

/// <summary>
/// The pilot's thumb on the move stick. Every walk also ends when its <c>until</c> holds, or the run is over.
/// </summary>
public static class WalkingSkills
{
    /// <summary>How long the pilot stands in a queue that does not move before it gives up.</summary>
    private const float PatienceSeconds = 45;

    private const int MostSideSteps = 6;

    // In metres.
    private const float NearEnough = 0.15f;
    private const float Progress = 0.1f;
    private const float AisleSight = 0.9f;

    /// <summary>Degrees off its way at which the pilot turns on the spot.</summary>
    private const float WidestWalkingTurn = 25;

    extension(Pilot pilot)
    {
        /// <summary>Walks straight at a point, and waits behind whoever is in the way.</summary>
        public void WalkTo(Vector3 point, float within = NearEnough, Func<bool>? until = null) =>
            pilot.Walk(() => point, () => pilot.DistanceTo(point) - within, until, $"to reach {point:0.0}");

        /// <summary>Walks along the middle of an aisle to a z. Unless told its x, it is the nearest aisle.</summary>
        public void WalkAlongCabin(float z, float? aisleX = null, Func<bool>? until = null)
        {
            var (x, way) = (aisleX ?? pilot.NearestAisleX(), MathF.Sign(z - pilot.Position.Z));
            pilot.Walk(
                () => new Vector3(x, 0, pilot.Position.Z + way * AisleSight),
                () => (z - pilot.Position.Z) * way - NearEnough, until, $"to come along the aisle to z = {z:0.0}");
        }

        /// <summary>Holds the stick, to the right and forwards, until something comes of it.</summary>
        public void Push(float sideways, float forwards, Func<bool> until, float withinSeconds = PatienceSeconds)
        {
            InputFeed.HoldAxis(Axes.Horizontal, sideways);
            InputFeed.HoldAxis(Axes.Vertical, forwards);
            pilot.WaitUntil(() => !pilot.IsInCabin || until(), withinSeconds, "something to come of pushing the stick");
            pilot.LetGo();
        }

        /// <summary>One step along a seat row or out of it, as soon as there is room.</summary>
        public void SideStep(Side side)
        {
            pilot.WaitUntilFree();
            pilot.Push((int)side, 0, until: () => !pilot.IsFree);
            pilot.WaitUntilFree();
        }

        /// <summary>Side-steps, standing, from a seat into the nearest aisle.</summary>
        public void LeaveRow()
        {
            var side = pilot.NearestAisleX() > pilot.Position.X ? Side.Right : Side.Left;
            for (var steps = 0; pilot.IsInCabin && pilot.Passenger.currentSeat is not null; steps++)
            {
                pilot.Expect(steps < MostSideSteps, "to come out of the row");
                pilot.SideStep(side);
            }
        }

        public float NearestAisleX() => Scene.FindAll<Aisle>()
            .Where(aisle => aisle.aislePosition != Aisle.AislePosition.FullWidth)
            .Select(aisle => aisle.SceneObject.Position.X)
            .MinBy(x => MathF.Abs(x - pilot.Position.X));

        private void Walk(Func<Vector3> aim, Func<float> remaining, Func<bool>? until, string what)
        {
            var (best, bestAt) = (float.PositiveInfinity, Time.RealNow);
            while (pilot.IsInCabin && until?.Invoke() != true && remaining() is > 0 and var left)
            {
                if (left < best - Progress)
                    (best, bestAt) = (left, Time.RealNow);
                pilot.Expect(Time.RealNow - bestAt < PatienceSeconds, $"{what}, but stuck at {pilot.Position:0.00}");

                var off = pilot.Steer((aim() - pilot.Position).Heading, pilot.Controls.rotationY / 2);
                InputFeed.HoldAxis(Axes.Vertical, off < WidestWalkingTurn ? 1 : 0);
                pilot.WaitFrame();
            }

            pilot.LetGo();
        }
    }
}
