namespace Orlwyn.Game.Missions.Damage;

// This part: the pieces that break off and slide away, and the debris that a wing leaves outside its hatches.
public sealed partial class PlaneAnimator
{
    public const string DebrisPath = "Prefabs/Debris";

    private const float SlideSeconds = 3;

    /// <summary>How far each piece travels over the ground, in metres.</summary>
    public static readonly Vector3 HeadTravel = new(0, 0, 4), TailTravel = new(0, 0, -15),
        LeftWingTravel = new(-2, 0, -1), RightWingTravel = new(2, 0, -1);

    private static readonly Quaternion keeledOver =
        Quaternion.About(Vector3.Forward, 30) * Quaternion.About(Vector3.Up, -5);

    private static readonly Vector3 scrapOffset = new(1, -0.5f, 1);

    public SceneObject? scrapL, scrapR;

    /// <summary>Heaps debris outside an exit, at a position in the exit's frame.</summary>
    public static SceneObject HeapDebris(SceneObject exit, Vector3 position)
    {
        var debris = Resources.Instantiate(DebrisPath, exit);
        debris.SetLocalPose(position, Quaternion.Euler(0, 90, 0));
        return debris;
    }

    private IEnumerable<Wait> ApplyDamagesAnim()
    {
        var damage = DamageManager.instance;
        var pieces = BrokenPieces(damage).ToArray();
        for (var alpha = 0f; alpha < 1; alpha += Time.Delta / SlideSeconds)
        {
            foreach (var piece in pieces)
                piece.Slide(Scalar.SmoothStep(0, 1, alpha), GroundHeight);
            if (damage.leftWing && !scrapL.Exists())
                scrapL = HeapDebris(Scene.Require("LeftOverwing1"), scrapOffset);
            if (damage.rightWing && !scrapR.Exists())
                scrapR = HeapDebris(Scene.Require("RightOverwing2"), scrapOffset);
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerable<Piece> BrokenPieces(DamageManager damage)
    {
        if (damage.head)
            yield return new Piece(Scene.Require("HeadBottomLevel"), HeadTravel, keeledOver);
        if (damage.tail)
            yield return new Piece(Scene.Require("TailBottomLevel"), TailTravel, keeledOver);
        if (damage.leftWing)
            yield return new Piece(Scene.Require("LeftWingBottomLevel"), LeftWingTravel, Quaternion.Identity);
        if (damage.rightWing)
            yield return new Piece(Scene.Require("RightWingBottomLevel"), RightWingTravel, Quaternion.Identity);
    }

    /// <summary>A piece on its way to the ground, by the pivot on its underside.</summary>
    private sealed class Piece(SceneObject pivot, Vector3 travel, Quaternion endRotation)
    {
        private readonly Vector3 start = pivot.Position;
        private readonly Quaternion startRotation = pivot.LocalRotation;

        public void Slide(float share, float groundHeight)
        {
            pivot.Position = start.Blend((start + travel) with { Y = groundHeight }, share);
            pivot.LocalRotation = Quaternion.Lerp(startRotation, endRotation, share);
        }
    }
}
