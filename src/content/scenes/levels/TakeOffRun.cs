using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Content.Places.Airports;

namespace Orlwyn.Content.Scenes.Levels;

/// <summary>
/// How an aircraft moves from the taxiway to a stop on a burst tyre. It turns onto the runway by itself and so
/// comes to the origin; from there the ground does the travelling, and the aircraft only swerves and lurches.
/// </summary>
internal static class TakeOffRun
{
    private const float Radius = Airport.TurnRadius, Bend = Radius * MathF.PI / 2, Link = Airport.TaxiwayX - 2 * Radius;

    // Metres from the runway along the yellow line. The first bend keeps the departing 777 in the right-hand windows.
    private const float Beginning = Bend + Link + 0.9f * Bend, HoldingPoint = Bend + Link;

    // Seconds from the opening of the throttles. It is at rest a little before the scenario is, whose clock runs fast.
    private const float Burst = 20.6f, AtRest = 28;

    public static void AddTo(Airliner plane)
    {
        AddSparks(plane);
        var run = RunAndStop(plane.Body.Name);
        plane.Prefab.Animate(new StateMachineBuilder()
            .Triggers("StartToTurn")
            .Bools("TakeOffStarted")
            .State("Approaching", Taxi(Beginning, HoldingPoint, duration: 20.5f))
            .State("Turning", Taxi(HoldingPoint, 0, duration: 14))
            .State("LinedUp", run.HeldAtStart())
            .State("Running", run)
            .State("Stopped", run.HeldAtEnd())
            .Go("Approaching", "Turning", 0, When.On("StartToTurn"))
            .After("Turning", "LinedUp")
            .Go("LinedUp", "Running", 0, When.On("TakeOffStarted"))
            .Go(["Running", "Stopped"], "LinedUp", 0, When.Off("TakeOffStarted"))
            .After("Running", "Stopped")
            .Build());
    }

    /// <summary>Gathers way and loses it again between two points of the line.</summary>
    private static PropClip Taxi(float fromMetres, float toMetres, float duration)
    {
        return new PropClip(duration)
            .Move("", seconds => At(seconds).Position)
            .Turn("", seconds => Vector3.Up * At(seconds).Heading);

        (Vector3 Position, float Heading) At(float seconds) =>
            OnYellowLine(float.Lerp(fromMetres, toMetres, Scalar.SmoothStep(0, duration, seconds)));
    }

    /// <summary>The line bends off the taxiway, runs along the link, and bends onto the runway at the origin.</summary>
    private static (Vector3 Position, float Heading) OnYellowLine(float metresToGo)
    {
        var straight = Math.Clamp(metresToGo - Bend, 0, Link);
        var angle = (metresToGo - straight) / Radius;
        var position = new Vector3(Radius * (1 - MathF.Cos(angle)) + straight, 0, -Radius * MathF.Sin(angle));
        return (position, -angle * Scalar.DegreesPerRadian);
    }

    // It sags onto the right wheel, swings that way, is caught, and nods as it stops.
    private static PropClip RunAndStop(string body) => new PropClip(AtRest)
        .Move("", (Burst, default), (Burst + 2.5f, Vector3.Right * 7), (AtRest - 1.5f, default))
        .Turn("",
            (Burst, default), (Burst + 0.25f, new(0, 1, -3.5f)), (Burst + 1.4f, new(0.8f, 7, -2)),
            (Burst + 3.6f, new(1, -6, -3)), (Burst + 5.4f, new(1, 2, -1.5f)), (AtRest - 0.7f, new(-0.5f, 0, 0)),
            (AtRest, default))
        .Drive($"{body}/RimSparks", static (sparks, seconds) =>
            sparks.Require<ParticleEmitter>().SetEmitting(seconds is > Burst and < AtRest - 0.5f));

    /// <summary>
    /// The bare rim throws them up behind the wing, past the windows. They are small, and their streaks short: big
    /// long ones, this near the glass, read as glowing rods.
    /// </summary>
    private static void AddSparks(Airliner plane)
    {
        var shower = ParticleLooks.Sparks.Scaled(2.5f) with
        {
            Direction = new Vector3(0.3f, 0.7f, -1),
            Speed = (7, 15),
            Spread = 16,
            Size = (0.03f, 0.055f),
            Streak = 0.02f,
        };
        var rim = new Vector3(Airframes.Of(plane.Description).Gear.MainX, 0.1f, 0);
        plane.Body.AddChild("RimSparks", rim).Emit(shower, alive: 260, lifetime: 0.7f);
    }
}
