namespace Orlwyn.Content.Pictures.Cards;

/// <summary>The nine illustrations of the level carousel, by level number.</summary>
public static class CardPictures
{
    public const float Width = Scenery.Width;
    public const float Height = Scenery.Height;

    private static readonly Action<Pen>[] drawings =
    [
        OutdoorPictures.Boarding, OutdoorPictures.RunwayOverrun, OutdoorPictures.WaterLanding,
        OutdoorPictures.GroundCollision, OutdoorPictures.CrashLanding, OutdoorPictures.RejectedTakeOff,
        IndoorPictures.CabinFumes, IndoorPictures.RandomMission, IndoorPictures.Editor,
    ];

    /// <summary>With rounded corners.</summary>
    public static IReadOnlyList<Sprite> OfLevel { get; } = [.. drawings.Select(Framed)];

    // The clear margin keeps the edges smooth when a picture is shown at a tilt.
    internal static Sprite Framed(Action<Pen> draw) => new(Width, Height, canvas =>
    {
        var pen = new Pen(canvas);
        using var frame = pen.Within(Paths.Box(0, 0, Width, Height, 16));
        draw(pen);
    })
    { Bleed = 1 };
}
