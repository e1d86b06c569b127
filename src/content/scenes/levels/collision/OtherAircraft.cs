using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Content.Places;

namespace Orlwyn.Content.Scenes.Levels.Collision;

/// <summary>
/// "A320_Extern". Once "Crashed" is set it comes down on the runway with an engine on fire and its gear up, slews off
/// across the grass, and slides into the left side of the 777. All of that is seen from a window on the left.
/// </summary>
internal static class OtherAircraft
{
    // Seconds of the clip.
    private const float Touchdown = 8, Contact = 21.9f, Standstill = 23;

    private const float ApproachHeight = 24;

    /// <summary>With no gear it rests on its engines.</summary>
    private const float RestingHeight = -0.8f;

    /// <summary>The curve that it follows until the contact, from the moving 777: it stays in one window.</summary>
    private static readonly Vector3[] course = [new(-150, 0, -85), new(-150, 0, 15), new(-115, 0, 13), new(-21, 0, 14)];

    private static readonly Vector3 lastSlide = new(3, 0, 1.5f);

    public static void Add(Place place)
    {
        var stage = new SceneObject("A320_Extern");
        var mover = stage.AddChild(Fleet.A320.PrefabName);
        var model = Outside.BuildAlone(Fleet.A320, "Crashing A320", mover, isGearDown: false);
        AircraftShadow.AddTo(place.Terrain, Fleet.A320);

        var crash = new PropClip(Standstill + 1)
            .Move(mover.Name, PositionAt)
            .Turn(
                mover.Name,
                (0, new(-3, 0, -6)), (4, new(-6, 3, 7)), (Touchdown, new(-4, 5, -5)), (9, new(1, 12, 1)),
                (Contact - 6, new(1, 80, -2)), (Contact, new(1, 86, 1)), (Standstill, new(2, 72, -4)))
            .Cue(model, 0)
            .Cue(BurningEngine(mover), 0, Standstill)
            .Cue(HittingGround(mover), Touchdown)
            .Cue(Scraping(mover), Touchdown, Standstill)
            .Cue(mover.AddChild("Ploughing").Sounds("Plane/Overrun", loudWithin: 45), Contact - 9);
        stage.Animate(PropMachines.Switch("Crashed", crash, snapsBack: true));
    }

    private static Vector3 PositionAt(float seconds)
    {
        var share = Scalar.Progress(0, Contact, seconds);
        var (first, second, third) = (Along(0), Along(1), Along(2));
        var onCourse = first.Blend(second, share).Blend(second.Blend(third, share), share);
        var stillSliding = Scalar.Progress(Standstill, Contact, seconds);
        var height = Scalar.Lerp(ApproachHeight, RestingHeight, seconds / Touchdown);
        return onCourse + lastSlide * (1 - stillSliding * stillSliding) + Vector3.Up * height;

        Vector3 Along(int leg) => course[leg].Blend(course[leg + 1], share);
    }

    private static SceneObject BurningEngine(SceneObject mover)
    {
        var engine = Airframes.Of(Fleet.A320).Engine.Intake - Vector3.Forward * 3;
        return mover.AddChild("BurningEngine", engine)
            .Streams(ParticleLooks.Flame.Scaled(4), 26, 0.45f, Vector3.Zero, new Vector3(2, 2, 4))
            .Streams(CrashLooks.Trail.Scaled(3), 70, 3, new Vector3(0, 2, -3), Vector3.One)
            .Sounds("Plane/FlyBy", loudWithin: 110);
    }

    private static SceneObject HittingGround(SceneObject mover) => mover.AddChild("HittingGround")
        .Bursts(CrashLooks.Fireball.Scaled(15), 36, 3, new Vector3(9, 7, -4), new Vector3(8, 6, 18))
        .Sounds("Plane/Crash", loudWithin: 110);

    private static SceneObject Scraping(SceneObject mover) => mover.AddChild("Scraping")
        .Streams(CrashLooks.SparkShower.Scaled(3), 90, 0.7f, new Vector3(0, 1.5f, 4), new Vector3(13, 0.5f, 18))
        .Streams(CrashLooks.Dust.Scaled(5), 36, 2.5f, new Vector3(0, 2, -8), new Vector3(30, 1, 12))
        .Streams(ParticleLooks.Flame.Scaled(5), 22, 0.7f, new Vector3(7, 5, -2), new Vector3(9, 1, 3));
}
