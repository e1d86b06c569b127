using Orlwyn.Game.Player.Avatar;
using Orlwyn.Game.Player.Controls;

namespace Orlwyn.Playtest.Piloting;

/// <summary>What the pilot sees of its own body in a cabin scene. Nothing here changes anything.</summary>
public static class Avatar
{
    extension(Pilot pilot)
    {
        /// <summary>False once the run has ended and another scene has come.</summary>
        public bool IsInCabin => Scene.Find("MaleUser") is not null;

        public SceneObject Body => Scene.Require("MaleUser");

        public OnScreenControls Controls => pilot.Body.Require<OnScreenControls>();

        /// <summary>There is none in the tutorial.</summary>
        public UserPassenger Passenger => pilot.Body.Require<UserPassenger>();

        public Vector3 Position => pilot.Body.Position;

        /// <summary>Of the view, in degrees clockwise from the aircraft's nose.</summary>
        public float Heading => pilot.Controls.cameraParentTransform.Forward.Heading;

        /// <summary>The player has the controls, and the body is in the middle of no action.</summary>
        public bool IsFree => pilot.Controls is { interactionEnabled: true } controls
            && (controls.userPassenger?.IsIdle ?? controls.showGUI);

        public float DistanceTo(Vector3 point) => Utils.FloorDistance(pilot.Position, point);
    }
}
