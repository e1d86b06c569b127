namespace Orlwyn.Platform.Devices;

/// <summary>What only a program with a window can do or tell.</summary>
public interface IHost
{
    string GraphicsDevice { get; }

    /// <summary>The size of the whole display, in pixels.</summary>
    (int Width, int Height) DisplaySize { get; }

    float DisplayDpi { get; }

    string ClipboardText { get; }

    void RequestResolution(int width, int height);

    /// <summary>
    /// Starts typing, with any input method's candidates shown at an area of the window; null ends it.
    /// </summary>
    void AcceptTyping(Rect? area);

    void Open(Uri link);
}
