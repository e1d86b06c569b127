namespace Orlwyn.Platform.Devices;

/// <summary>The picture's size in pixels. Without a window it is 1280 x 720.</summary>
public static class Screen
{
    public const int UsualWidth = 1280;
    public const int UsualHeight = 720;

    public static int Width { get; private set; } = UsualWidth;
    public static int Height { get; private set; } = UsualHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The whole display that the window is on.</summary>
    public static (int Width, int Height) DisplaySize => Device.Host?.DisplaySize ?? (Width, Height);

    public static float Dpi => Device.Host?.DisplayDpi ?? 96;

    /// <summary>A wish for the window's first size. The picture is always drawn at the window's own pixels.</summary>
    public static void RequestResolution(int width, int height) => Device.Host?.RequestResolution(width, height);

    /// <summary>For the window to report its size.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    internal static void Reset() => Resize(UsualWidth, UsualHeight);
}
