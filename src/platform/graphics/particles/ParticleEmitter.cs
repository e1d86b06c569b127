using System.Runtime.InteropServices;

namespace Orlwyn.Platform.Graphics;

/// <summary>
/// Gives off particles, which then move in the world. They are only a picture: they are brought up to date when they
/// are about to be drawn, and cost nothing out of view or without a window.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private const float LongestStride = 0.1f;
    private const float LowQualityShare = 0.5f;

    private readonly List<Particle> particles = [];
    private readonly List<(float Time, int Count)> bursts = [];
    private readonly Random random = new(Live.Count);
    private Bounds reach = Bounds.Empty;
    private float simulatedUntil;
    private float playedAt;
    private float stoppedAt = float.NegativeInfinity;
    private float owed;

    public ParticleLook Look { get; set; } = null!;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles given off at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>It stops by itself this many seconds after <see cref="Play"/>.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public float StartLifetime { get; set; } = 1;

    /// <summary>Tints the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Tints all its particles, those under way too.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// What shines on a particle from elsewhere, by where it is, on top of the tint that the emitter's owner sets. Its
    /// alpha thins the particles there, and the haze with them.
    /// </summary>
    public Func<Vector3, Color>? Shine { get; set; }

    /// <summary>The size of the local box, about the origin, in which particles are born.</summary>
    public Vector3 BirthBox { get; set; }

    /// <summary>A local box that the particles' centres cannot leave, so that smoke rolls along a ceiling.</summary>
    public Bounds? Confines { get; set; }

    /// <summary>
    /// Haze between the particles. They are cut off level at its bottom, so that a layer of smoke under a ceiling
    /// shows a flat underside and not the round puffs that it is made of.
    /// </summary>
    public Murk? Murk { get; set; }

    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Begins as if it had been playing for a lifetime already.</summary>
    public bool StartsFull { get; set; }

    public bool IsPlaying => Time.Now < stoppedAt;

    internal static Roster<ParticleEmitter> Live { get; } = new();

    public void Play()
    {
        if (IsPlaying)
            return;
        (playedAt, stoppedAt) = (Time.Now - (StartsFull ? StartLifetime : 0), Time.Now + Duration);
        simulatedUntil = MathF.Min(simulatedUntil, playedAt);
        bursts.RemoveAll(burst => burst.Time < Time.Now - StartLifetime);
        if (Burst > 0)
            bursts.Add((Time.Now, Burst));
    }

    /// <summary>Gives off no more; the particles under way live on.</summary>
    public void Stop() => stoppedAt = MathF.Min(stoppedAt, Time.Now);

    public void SetEmitting(bool on)
    {
        if (on)
            Play();
        else
            Stop();
    }

    public void Clear()
    {
        particles.Clear();
        bursts.Clear();
        simulatedUntil = Time.Now;
    }

    internal void Collect(List<Billboard> billboards, List<MurkBox> murks, Vector3 eye, in Frustum frustum)
    {
        if ((particles.Count == 0 && stoppedAt + StartLifetime < Time.Now) || !frustum.Meets(LikelyBounds()))
            return;
        CatchUp();
        var floor = Billboard.NoFloor;
        if (Murk is { Box: var box, Density: var density })
        {
            floor = SceneObject.ToWorldPoint(box.Center with { Y = box.Min.Y }).Y;
            // The haze is lit evenly: only the particles, each where it is, carry light from elsewhere.
            var color = Tint * Look.ColorAt(0.5f);
            var thinned = color.A * (Shine?.Invoke(SceneObject.ToWorldPoint(box.Center)).A ?? 1);
            if (thinned > 0.004f && frustum.Meets(box.Transformed(SceneObject.WorldMatrix)))
                murks.Add(new MurkBox(box, SceneObject.WorldMatrix, color.WithAlpha(1), density * thinned));
        }
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * Scalar.Lerp(1, Look.Growth, life);
            var distance = Vector3.Distance(eye, particle.Position);
            var color = Tint * particle.Tint * Look.ColorAt(life) * (Shine?.Invoke(particle.Position) ?? Color.White);
            color = color.WithAlpha(
                StandingForTheLeftOut(color.A) * Scalar.Progress(Look.NearFade / 2, Look.NearFade, distance));
            if (color.A > 0.004f && frustum.Meets(Bounds.Around(particle.Position, new Vector3(size * 1.5f))))
            {
                var turn = particle.Spin * (particle.Age + particle.Lifetime * 100);
                billboards.Add(
                    new(Look, particle.Position, size, turn, particle.Velocity * Look.Streak, color, distance, floor));
            }
        }
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        Clear();
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable()
    {
        Live.Remove(this);
        Stop();
    }

    /// <summary>
    /// The share of the particles that the quality gives off. A layer under a ceiling keeps them all: seen from inside,
    /// along its length, fewer and thicker puffs gather into a dark column down the aisle.
    /// </summary>
    private float KeptShare => Quality.IsHigh || Confines is not null ? 1 : LowQualityShare;

    /// <summary>
    /// A particle stands for those that a lower quality leaves out, so that a cloud hides as much light with fewer.
    /// </summary>
    private float StandingForTheLeftOut(float alpha) => 1 - MathF.Pow(1 - Scalar.Clamp01(alpha), 1 / KeptShare);

    private Bounds LikelyBounds()
    {
        var flight = (Look.Speed.Max + Look.Acceleration.Length() * StartLifetime / 2) * StartLifetime;
        var born = Bounds.Around(Vector3.Zero, BirthBox).Transformed(SceneObject.WorldMatrix);
        var roamed = Confines?.Transformed(SceneObject.WorldMatrix) ?? born.Grown(flight);
        return roamed.Including(reach).Grown(Look.Size.Max * MathF.Max(1, Look.Growth));
    }

    private void CatchUp()
    {
        if (Time.Now - simulatedUntil > StartLifetime + LongestStride)
        {
            particles.Clear();
            simulatedUntil = Time.Now - StartLifetime;
        }
        while (simulatedUntil < Time.Now)
        {
            var until = MathF.Min(Time.Now, simulatedUntil + LongestStride);
            Move(until - simulatedUntil);
            GiveOff(simulatedUntil, until);
            simulatedUntil = until;
        }
    }

    private void Move(float seconds)
    {
        reach = Bounds.Empty;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Look.Acceleration * seconds) * MathF.Exp(-Look.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            if (Confines is { } confines)
                particle.Position =
                    SceneObject.ToWorldPoint(confines.ClosestPoint(SceneObject.ToLocalPoint(particle.Position)));
            reach = reach.Including(particle.Position);
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void GiveOff(float from, float until)
    {
        var playing = MathF.Max(0, MathF.Min(until, stoppedAt) - MathF.Max(from, playedAt));
        owed += Rate * playing * KeptShare;
        for (; bursts is [var (time, count), ..] && time <= until; bursts.RemoveAt(0))
            owed += time >= from ? count * KeptShare : 0;
        for (; owed >= 1 && StartLifetime > 0; owed--)
            particles.Add(Particle.Born(this, random, headStart: random.NextSingle() * (until - from)));
    }
}
