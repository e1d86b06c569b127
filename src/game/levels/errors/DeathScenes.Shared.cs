using Orlwyn.Game.Behaviours;
using Orlwyn.Game.Levels.Rules;
using static Orlwyn.Game.Core.Cabin.Aisle.AisleName;

namespace Orlwyn.Game.Levels.Errors;

// This part: the scenes themselves. Each ends on a black screen, with the body at rest again.
public abstract partial class DeathScenes
{
    private const string SeatedFireDeath = "PalvenaSpecific.DeathFireSeated";

    // Metres: the most water that comes in; how far it lifts a seated body in an inflated vest, short of the bins;
    // how far below the eyes it stays, for the vest holds the head up, and from below it would hang over a dry cabin.
    private const float FloodOverVestMetres = 1.4f, FloatOnVestMetres = 0.3f, ChinBelowEyesMetres = 0.25f;

    protected IEnumerable<Wait> NoSeatBeltGameOver()
    {
        audioSource.Play(turbulence);
        return ThrownForward(afterSeconds: 1.3f);
    }

    protected IEnumerable<Wait> NoBraceGameOver() => ThrownForward(afterSeconds: 0.5f);

    protected IEnumerable<Wait> NoOxygenMaskGameOver() => Suffocate(Wait.Seconds(0.2f), "PVOBump", seconds: 1.5f);

    protected IEnumerable<Wait> SmokeGameOver() => Suffocate(Wait.Seconds(0.2f), "PVOSmoke", seconds: 2);

    protected IEnumerable<Wait> LongSmokeGameOver() =>
        Suffocate(Wait.For(StandUp()), "PVOSmoke", seconds: 2).Concat(BendAgain());

    /// <summary>
    /// The cabin floods, and the inflated vest floats its wearer up off the seat towards the bins, where nobody can dive
    /// for the way out. Afterwards the water and the body are back as they were.
    /// </summary>
    protected static IEnumerable<Wait> EarlyInflateLiveVest()
    {
        VoiceLine.InflateOutside.Say();
        var chin = Level.userCamera.SceneObject.Position.Y + FloatOnVestMetres - ChinBelowEyesMetres;
        DrownEffect.instance?.PlayUpTo(chin, FloodOverVestMetres);
        var seated = userPassenger.SceneObject.Position;
        var afloat = seated + Vector3.Up * FloatOnVestMetres;
        yield return Wait.For(Slither(afloat - seated, seconds: 6));
        FadeInOut.instance.FadeOut(1);
        // The seat pulls the body down in any frame that nothing holds it afloat, and the screen is not yet black.
        for (var dark = 0f; dark < 1; dark += Time.Delta)
        {
            userPassenger.SceneObject.Position = afloat;
            yield return Wait.NextFrame;
        }
        DrownEffect.instance?.Reset();
        userPassenger.SceneObject.Position = seated;
        userPassenger.hasInflatedLiveVest = false;
        userPassenger.SceneObject.Require(BodyParts.WornVest).Require<MeshRenderer>().SetBlendWeight(0, 100);
    }

    protected IEnumerable<Wait> BurstOnSeats()
    {
        Shake(0.02f);
        yield return Wait.Seconds(0.2f);
        FearfulSound(explosion);
        yield return FearfulPause(1);
        yield return Wait.For(BurnToDeath(BodyFire(), isInSeatRow: true));
    }

    /// <summary>The flames come in through the door or hatch that the player has opened.</summary>
    protected IEnumerable<Wait> BurnAtDoor(bool isInSeatRow)
    {
        yield return Wait.Seconds(1);
        Shake(0.02f);
        yield return Wait.Seconds(1);
        FearfulSound(explosion);
        yield return FearfulPause(0.2f);
        var fire = BodyFire();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(BurnToDeath(fire, isInSeatRow));
    }

    protected IEnumerable<Wait> BurnOnFoot()
    {
        Shake(0.02f);
        userAnimator.SetBool("BentDown", false);
        FearfulSound(explosion);
        yield return FearfulPause(1);
        yield return Wait.For(StandUp());
        userAnimator.SetTrigger("PVOFire");
        var fire = BodyFire();
        FearfulSound(painScream);
        yield return Wait.Seconds(2);
        yield return FadeToBlack();
        fire.Destroy();
        yield return Recover();
        yield return Wait.For(BendAgain());
    }

    /// <summary>Afterwards the player is where the fire found them, on the middle of their aisle.</summary>
    protected IEnumerable<Wait> BurstOnAisle()
    {
        var position = userPassenger.SceneObject.Position;
        yield return Wait.For(BurnOnFoot());
        userPassenger.MoveTo(position);
        yield return Moment;
        var aisle = userPassenger.IsIn(From1To2L, From2To3L, From3To4L, From4To5L) ? "From3To4L"
            : userPassenger.IsIn(From1To2R, From2To3R, From3To4R, From4To5R) ? "From3To4R"
            : userPassenger.IsIn(WingsTo1, WingsTo2) ? "WingsTo1"
            : null;
        if (Scene.Find(aisle) is { } marker)
            userPassenger.MoveTo(position with { X = marker.Position.X });
    }

    /// <param name="riseMetres">How far the water rises.</param>
    /// <param name="swellSeconds">From the first shaking until the struggle begins.</param>
    /// <param name="isOnFoot">The body struggles; one in a seat row keeps its pose.</param>
    /// <param name="sinkSeconds">From the last breath until the picture fades.</param>
    protected IEnumerable<Wait> Drown(float riseMetres, float swellSeconds, bool isOnFoot, float sinkSeconds)
    {
        DrownEffect.instance?.upValue = riseMetres;
        DrownEffect.instance?.Play();
        yield return Wait.Seconds(1);
        Shake(0.08f);
        yield return Wait.Seconds(swellSeconds);
        if (isOnFoot)
            userAnimator.SetTrigger("PVODrown");
        yield return FearfulPause(2.2f);
        FearfulSound(drown);
        yield return Wait.Seconds(fearful ? sinkSeconds : 3);
        yield return FadeToBlack();
        DrownEffect.instance?.Reset();
        Shake(0);
        yield return isOnFoot ? Recover() : Moment;
    }

    /// <summary>Afterwards the player stands outside their exit again.</summary>
    protected IEnumerable<Wait> SlipIntoWater(float sinkSeconds)
    {
        Shake(0.08f);
        userAnimator.SetTrigger("PVOSlip");
        yield return FearfulPause(1.5f);
        FearfulSound(splash);
        yield return Wait.Seconds(fearful ? sinkSeconds : 2);
        yield return FadeToBlack();
        yield return Recover();
        userPassenger.MoveTo(userPassenger.PlaceOutsideExit.Position);
    }

    protected IEnumerable<Wait> FallToGround()
    {
        Shake(0.08f);
        userAnimator.SetTrigger("PVOSlip");
        yield return Wait.Seconds(1);
        if (fearful)
        {
            BloodUp();
            Sound(bodyHit);
            yield return Wait.Seconds(1);
            Shake(0.05f);
        }
        yield return FadeToBlack();
        BloodDown();
        yield return Recover();
    }

    /// <param name="debris">Its bool "Scrap" brings it down on the player.</param>
    /// <param name="fallSeconds">Until it strikes.</param>
    protected IEnumerable<Wait> BeStruckBy(AnimationController? debris, float fallSeconds)
    {
        debris?.SetBool("Scrap", true);
        Shake(0.08f);
        yield return Wait.Seconds(fallSeconds);
        FearfulSound(bodyHit);
        yield return FearfulPause(0.5f);
        BloodUp();
        yield return FearfulPause(0.5f);
        FearfulSound(painScream);
        userAnimator.SetTrigger("PVOSmoke");
        yield return Wait.Seconds(1.2f);
        yield return FadeToBlack();
        BloodDown();
        yield return Recover();
    }

    /// <summary>
    /// Unlike the fire that catches somebody, the blast of an explosion throws them off their feet. They face it first,
    /// the view easing round after the head, so that the player sees what was too near.
    /// </summary>
    protected IEnumerable<Wait> HurtInUnsafeArea()
    {
        FaceBlast();
        Shake(0.08f);
        FearfulSound(explosion);
        yield return FearfulPause(1);
        BloodUp();
        FearfulSound(bodyHit);
        userAnimator.SetBool("Blast", true);
        userAnimator.SetTrigger("PVOFire");
        yield return Wait.Seconds(2);
        yield return FadeToBlack();
        BloodDown();
        userAnimator.SetBool("Blast", false);
        yield return Recover();
    }

    /// <summary>Towards the nearest fire that burns, or else the aircraft, which stands at the origin.</summary>
    private static void FaceBlast()
    {
        var body = userPassenger.SceneObject;
        var fire = ThreatsManager.GetClosestFire(body.Position);
        var source = fire is not null && fire.GetUsedIntensity() > 0 ? fire.SceneObject.Position : Vector3.Zero;
        body.Rotation = Quaternion.Euler(0, (source - body.Position).Heading, 0);
    }

    private IEnumerable<Wait> ThrownForward(float afterSeconds)
    {
        Shake(fearful ? 0.5f : 0.1f);
        yield return Wait.Seconds(afterSeconds);
        FearfulSound(bodyHit);
        Sound(bump);
        Shake(fearful ? 1.5f : 0.5f);
        userAnimator.SetTrigger("PVOBump");
        if (fearful)
        {
            yield return Wait.Seconds(0.35f);
            BloodUp();
            Sound(heartBeats);
            yield return Wait.Seconds(1.15f);
            Shake(0.05f);
            yield return Wait.Seconds(2);
        }
        Shake(0);
        yield return FadeToBlack();
        BloodDown();
        ExplosionManager.instance?.Reset();
        StopActing();
        userPassenger.isBracing = false;
        userAnimator.SetBool("Brace", false);
        userAnimator.Play("IdleSeatedStill");
    }

    private IEnumerable<Wait> Suffocate(Wait onset, string collapse, float seconds)
    {
        Shake(0.02f);
        yield return onset;
        userAnimator.SetTrigger(collapse);
        FearfulSound(suffocation);
        yield return Wait.Seconds(seconds);
        yield return FadeToBlack();
        yield return Recover();
    }

    private IEnumerable<Wait> BurnToDeath(SceneObject fire, bool isInSeatRow)
    {
        userAnimator.CrossFade(isInSeatRow ? SeatedFireDeath : "PalvenaSpecific.DeathFire", 0.2f);
        FearfulSound(painScream);
        yield return Wait.Seconds(2.5f);
        yield return FadeToBlack();
        fire.Destroy();
        Shake(0);
        if (isInSeatRow)
            userAnimator.Play(userPassenger.isSeated ? "Seated.IdleSeatedStill" : "OnSeatBlock.IdleOnSeatBlockStill");
        yield return Wait.Seconds(0.2f);
    }
}
