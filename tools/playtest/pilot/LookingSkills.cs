using Orlwyn.Game.Player.Controls;

namespace Orlwyn.Playtest.Piloting;

/// <summary>
/// The pilot's thumb on the look axes. Headings are degrees clockwise from the nose, pitch is degrees up.
/// </summary>
public static class LookingSkills
{
    private const float NearEnough = 1;
    private const float PatienceSeconds = 15;

    extension(Pilot pilot)
    {
        /// <summary>Turns the view to a heading, or in a seat row as near to it as the head goes.</summary>
        public void Look(float heading, float pitch = 0)
        {
            pilot.WaitUntil(() => !pilot.IsInCabin || pilot.Steer(heading, pitch) < NearEnough, PatienceSeconds,
                $"the view to turn to {heading:0}");
            pilot.LetGo();
        }

        public void LookAt(Vector3 point)
        {
            var way = point - pilot.Controls.cameraTransform.Position;
            pilot.Look(way.Heading, MathF.Atan2(way.Y, way.Flat.Length()) * Scalar.DegreesPerRadian);
        }

        /// <summary>
        /// Holds the look axes towards a heading for the next frame, and tells the degrees still to go.
        /// </summary>
        public float Steer(float heading, float pitch = 0)
        {
            var controls = pilot.Controls;
            var turn = Scalar.DeltaAngle(pilot.Body.Forward.Heading, heading);
            if (pilot.Body.Require<AnimationController>().GetBool("OnSeatBlock"))
                turn = Math.Clamp(turn, UserControls.minimumX, UserControls.maximumX) - controls.rotationX;
            var tilt = Math.Clamp(pitch, UserControls.minimumYSeat, UserControls.maximumY) - controls.rotationY;

            InputFeed.HoldAxis(Axes.LookHorizontal, Deflection(turn, controls.rXSensitivity));
            InputFeed.HoldAxis(Axes.LookVertical, Deflection(tilt, controls.rYSensitivity));
            return controls.interactionEnabled ? MathF.Max(MathF.Abs(turn), MathF.Abs(tilt)) : float.PositiveInfinity;
        }

        /// <summary>Takes both thumbs off.</summary>
        public void LetGo()
        {
            foreach (var axis in (string[])[Axes.Horizontal, Axes.Vertical, Axes.LookHorizontal, Axes.LookVertical])
                InputFeed.HoldAxis(axis, 0);
            pilot.WaitFrame();
        }
    }

    // Half of what would close the gap in one frame, so that the view comes to rest without swinging.
    private static float Deflection(float degrees, float speed) =>
        Math.Clamp(degrees / (2 * speed * Time.RealDelta), -1, 1);
}
