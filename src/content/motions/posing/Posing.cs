using Orlwyn.Content.People;

namespace Orlwyn.Content.Motions;

/// <summary>
/// The words in which key poses are written. Pose the trunk first, and then the hands that touch things.
/// </summary>
internal static class Posing
{
    extension(Vector3 point)
    {
        public Vector3 Mirrored => point with { X = -point.X };
    }

    extension(Posture posture)
    {
        public Posture HipsAt(float x, float y, float z) => posture with { Hips = new(x, y, z) };

        public Posture HipsBy(float x, float y, float z) => posture with { Hips = posture.Hips + new Vector3(x, y, z) };

        /// <summary>Forward, in degrees: at the hips, and further along the back.</summary>
        public Posture Lean(float hips, float back) =>
            posture with { Tilt = posture.Tilt with { X = hips }, Bend = posture.Bend with { X = back } };

        /// <summary>Turns the chest to the right, and tips it to the right.</summary>
        public Posture Twist(float turn, float tip = 0) => posture with { Bend = new(posture.Bend.X, turn, -tip) };

        public Posture Look(float down, float right = 0, float tip = 0) =>
            posture with { Gaze = new(down, right, -tip) };

        public Posture Shrugged(float degrees) => posture with { Shrug = degrees };

        public Posture Feet(Foot right) => posture.Feet(right.Mirrored, right);

        public Posture Feet(Foot left, Foot right) => posture with { LeftFoot = left, RightFoot = right };

        public Posture Hands(Hand both) => posture.Hands(both, both);

        public Posture Hands(Hand left, Hand right) => posture with { Left = left, Right = right };

        public Posture LeftHand(Hand hand) => posture with { Left = hand };

        public Posture RightHand(Hand hand) => posture with { Right = hand };

        /// <summary>Puts the hands on a point of the surroundings, the left one on its mirror image.</summary>
        public Posture Touch(Hand both) => posture.TouchLeft(both).TouchRight(both);

        public Posture TouchLeft(Hand hand) => posture.Mirrored.TouchRight(hand).Mirrored;

        public Posture TouchRight(Hand hand) => posture.RightHand(hand with
        {
            At = Bone.Spine2.RestPosition + new Trunk(posture).Chest.Localize(new(hand.At, Quaternion.Identity))
                .Position,
        });

        /// <summary>Puts the hands on a point that the head carries, given as if the body stood at rest.</summary>
        public Posture TouchHead(Hand both) => posture.Mirrored.TouchHeadRight(both).Mirrored.TouchHeadRight(both);

        public Posture TouchHeadRight(Hand hand) =>
            posture.TouchRight(hand with { At = new Trunk(posture).OnHead(hand.At) });
    }
}
