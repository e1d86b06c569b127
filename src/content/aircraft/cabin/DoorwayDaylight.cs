namespace Orlwyn.Content.Aircraft.Cabin;

/// <summary>
/// The day that comes in through an exit once it is open: a lamp just inboard of the sill, which lights the floor, the
/// seats and the people near it, and under a door a pool of light on the carpet. An open exit is the brightest thing in
/// a dark and smoky cabin, as it should be.
/// </summary>
internal sealed class DoorwayDaylight : Component
{
    /// <summary>How long the light takes to come in once the exit begins to open, in seconds.</summary>
    private const float ComingInSeconds = 1.6f;

    // A hatch is small, and those who climb through it stand right against its lamp.
    private const float DoorBrightness = 0.8f, HatchBrightness = 0.5f;

    /// <summary>How far inboard of the opening the day still shows in smoke, in metres.</summary>
    private const float DoorGlowReach = 4, HatchGlowReach = 2.5f;

    /// <summary>How much wider and taller the shaft of day grows for each metre inboard, on each side.</summary>
    private const float Widening = 0.35f;

    /// <summary>Over how many metres the shaft's edges fade out.</summary>
    private const float Edge = 0.35f;

    // The pool is brightest at the sill and fades out a little over a metre inboard.
    private static readonly Texture pool = Texture.FromPixels(32, 32, repeats: false, colorAt: (u, v) =>
        Color.White.WithAlpha(
            0.55f * MathF.Pow(1 - v, 1.6f) * Scalar.SmoothStep(0, 0.3f, u) * Scalar.SmoothStep(1, 0.7f, u)));

    private Door door = null!;
    private Light lamp = null!;
    private Material? pooled;
    private Color daylight;
    private float brightness;
    private float glowReach;
    private float share = -1;
    private Matrix4x4 toLocal;

    /// <summary>The hole that the day comes in through, whose middle is at this object's x = 0.</summary>
    public Opening Doorway { get; init; }

    /// <summary>Where the doorway meets the cabin, along this object's z, which points out.</summary>
    public float Sill { get; init; }

    /// <summary>The hue of the day outside, at full brightness.</summary>
    public Color Hue { get; private set; } = Color.White;

    /// <summary>
    /// How much of the day that comes in through this exit reaches a point, from 0 (none, or shut) to 1 (at the sill):
    /// a shaft the shape of the doorway, widening and fading inboard, so that smoke above the frame or beside it stays
    /// dark.
    /// </summary>
    public float GlowAt(Vector3 point)
    {
        if (share <= 0)
            return 0;
        var local = Vector3.Transform(point, toLocal);
        var inboard = MathF.Max(0, Sill - local.Z);
        var near = 1 - inboard / glowReach;
        if (near <= 0)
            return 0;
        var grown = Widening * inboard;
        var (halfWidth, top, bottom) = (Doorway.Width / 2 + grown, Doorway.Top + grown, Doorway.Bottom - grown);
        var across = Scalar.SmoothStep(halfWidth + Edge, halfWidth, MathF.Abs(local.X));
        var upright = Scalar.SmoothStep(top + Edge, top, local.Y) * Scalar.SmoothStep(bottom - Edge, bottom, local.Y);
        return share * near * across * upright;
    }

    public static void Fit(SceneObject holder, ExitDescription exit, float sill)
    {
        var daylight = holder.AddChild("Daylight");
        var reach = exit.IsFloorLevel ? 1.1f : 0.7f;
        daylight.AddChild("Lamp", new Vector3(0, exit.Opening.Middle, sill - reach))
            .Add(new Light { Intensity = 0, Range = exit.IsFloorLevel ? 5 : 3.5f });
        if (exit.IsFloorLevel)
            AddPool(daylight, exit.Opening.Width, sill);
        daylight.Add(new DoorwayDaylight { Doorway = exit.Opening, Sill = sill });
    }

    protected override void OnStart()
    {
        door = SceneObject.Parent!.Require<Door>();
        lamp = SceneObject.Require("Lamp").Require<Light>();
        Matrix4x4.Invert(SceneObject.WorldMatrix, out toLocal);
        (brightness, glowReach) =
            door.isFloorLevel ? (DoorBrightness, DoorGlowReach) : (HatchBrightness, HatchGlowReach);
        pooled = SceneObject.Find("Pool")?.Require<MeshRenderer>().Materials[0];
        var (sky, sun) = (Atmosphere.Current.Outdoors.Around, Atmosphere.Current.SunColor * 0.5f);
        daylight = new Color(sky.R + sun.R, sky.G + sun.G, sky.B + sun.B);
        Hue = daylight * (1 / MathF.Max(0.01f, MathF.Max(daylight.R, MathF.Max(daylight.G, daylight.B))));
    }

    protected override void Step()
    {
        var target = door.open || door.opening ? 1 : 0;
        if (share == target)
            return;
        share = Scalar.MoveTowards(MathF.Max(share, 0), target, Time.Delta / ComingInSeconds);
        (lamp.Color, lamp.Intensity) = (daylight, brightness * share);
        pooled?.Color = daylight.WithAlpha(share);
    }

    // On the floor, widening inboard as light through a doorway does.
    private static void AddPool(SceneObject daylight, float width, float sill)
    {
        var (near, far, y) = (width / 2, width * 0.85f, 0.012f);
        var (inner, end) = (sill, sill - 1.9f);
        var mesh = MeshBuilder.Make(mesh => mesh.Quad(
            new(-near, y, inner), new(near, y, inner), new(far, y, end), new(-far, y, end)));
        var material = new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Additive,
            Texture = pool,
            IsDoubleSided = true,
            Color = Color.White.WithAlpha(0),
        };
        daylight.AddChild("Pool").Show(mesh, material);
    }
}
