using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Content.Places.Airports;

namespace Orlwyn.Content.Scenes.Levels;

/// <summary>
/// How an aircraft moves from the holding point to a stop on a burst tyre. It turns onto the runway by itself and so
/// comes to the origin; from there the ground does the travelling, and the aircraft only swerves and lurches.
/// </summary>
internal static class TakeOffRun
{
    /// <summary>Metres from the runway's centre line to the main gear of an aircraft that waits at the line.</summary>
    private const float HoldingX = 88;

    private const float TurnSeconds = 14;

    // Seconds from the opening of the throttles. It is at rest a little before the scenario is, whose clock runs fast.
    private const float Burst = 20.6f, AtRest = 28;

    public static void AddTo(Airliner plane)
    {
        AddSparks(plane);
        var (turn, run) = (TurnOntoRunway(), RunAndStop(plane.Body.Name));
        plane.Prefab.Animate(new StateMachineBuilder()
            .Triggers("StartToTurn")
            .Bools("TakeOffStarted")
            .State("Holding", turn.HeldAtStart())
            .State("Turning", turn)
            .State("LinedUp", run.HeldAtStart())
            .State("Running", run)
            .State("Stopped", run.HeldAtEnd())
            .Go("Holding", "Turning", 0, When.On("StartToTurn"))
            .After("Turning", "LinedUp")
            .Go("LinedUp", "Running", 0, When.On("TakeOffStarted"))
            .Go(["Running", "Stopped"], "LinedUp", 0, When.Off("TakeOffStarted"))
            .After("Running", "Stopped")
            .Build());
    }

    private static PropClip TurnOntoRunway() => new PropClip(TurnSeconds)
        .Move("", static seconds => OnYellowLine(seconds).Position)
        .Turn("", static seconds => new Vector3(0, OnYellowLine(seconds).Heading, 0));

    /// <summary>Straight along the link from the right of the runway, then round a quarter circle.</summary>
    private static (Vector3 Position, float Heading) OnYellowLine(float seconds)
    {
        const float Radius = Airport.TurnRadius, Curve = Radius * MathF.PI / 2;
        var wayLeft = (HoldingX - Radius + Curve) * (1 - Scalar.SmoothStep(0, TurnSeconds, seconds));
        var angle = MathF.Min(wayLeft, Curve) / Radius;
        var x = Radius * (1 - MathF.Cos(angle)) + MathF.Max(wayLeft - Curve, 0);
        return (new Vector3(x, 0, -Radius * MathF.Sin(angle)), -angle * Scalar.DegreesPerRadian);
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

    /// <summary>The bare rim throws them up behind the wing, past the windows.</summary>
    private static void AddSparks(Airliner plane)
    {
        var shower = ParticleLooks.Sparks.Scaled(2.5f) with
        {
            Direction = new Vector3(0.15f, 0.8f, -1),
            Speed = (7, 15),
            Spread = 16,
        };
        var rim = new Vector3(Airframes.Of(plane.Description).Gear.MainX, 0.1f, 0);
        plane.Body.AddChild("RimSparks", rim).Emit(shower, alive: 260, lifetime: 0.7f);
    }
}
