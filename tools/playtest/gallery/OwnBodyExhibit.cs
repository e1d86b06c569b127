/*
 * Plays through a fixed series of moments, from sitting down to standing without a vest, and
 * photographs each from the player's eyes. The moments share one body and build on each other, so
 * changing their order or leaving one out alters those that follow.
 */
using Orlwyn.Content.People;

namespace Orlwyn.Playtest.Gallery;

/// <summary>What the player sees of their own body.</summary>
public sealed class OwnBodyExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        SceneObject body = null!;
        studio.Stage(() => body = PlayerBody.Build());
        body.Require(Bone.Head.Path).LocalScale = Vector3.Zero;
        var (animator, vest) = (body.Require<AnimationController>(), body.Require($"{Bone.Spine2.Path}/LifeVest"));
        var (eyes, rig) = (body.Require($"{Bone.Neck.Path}/CameraPlaceHolder"), body.Require("UserCameraParent"));

        // Without a pitch, the view follows the head as it does while the controls are locked.
        (string Caption, Action Act, float Seconds, float? Pitch)[] moments =
        [
            ("seated", () => { }, 0.5f, 55),
            ("taking the ends", () => animator.SetTrigger("FastenSeatBelt"), 0.75f, null),
            ("fastening", () => { }, 0.35f, null),
            ("belted", () => { }, 3, 55),
            ("vest", () => vest.Active = true, 0.1f, 55),
            ("inflating", () => animator.SetTrigger("InflateLifeVest"), 0.9f, null),
            ("inflated", () => vest.Require<MeshRenderer>().SetBlendWeight(0, 0), 3, 55),
            ("standing", Stand, 1, 65),
            ("flat", () => vest.Require<MeshRenderer>().SetBlendWeight(0, 100), 0.1f, 65),
            ("no vest", () => vest.Active = false, 0.1f, 65),
        ];
        studio.ShootSheet("own-body", moments.Length, 3, (640, 360), i =>
        {
            // Acts first, then lets the time pass, and only then places the camera, because the
            // animation moves the eyes. A moment with an empty act just lets the previous one play
            // on.
            var (caption, act, seconds, pitch) = moments[i];
            act();
            studio.Run(seconds);
            (rig.Position, rig.Rotation) =
                (eyes.Position, pitch is { } down ? Quaternion.Euler(down, 0, 0) : eyes.Rotation);
            return caption;
        });

        // The belt is a separate object on the pelvis and would stay visible on a standing body,
        // so it is switched off here.
        void Stand()
        {
            PeopleExhibit.Stand(body);
            body.Require($"{Bone.Pelvis.Path}/SeatBelt").Active = false;
        }
    }
}
