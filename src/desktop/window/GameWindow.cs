/*
 * Opens an SDL window with an OpenGL 3.3 core context, builds the renderer on it and serves the
 * game as Device.Host until it is disposed. TakeEvents passes waiting events to WindowEvents,
 * Present shows the finished frame, and ReportSize tells Screen the size in pixels after anything
 * that may have changed it. SDL measures the window in its own units while the game counts pixels,
 * and PixelDensity converts between them.
 */
using Orlwyn.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Orlwyn.Desktop.Windowing;

/// <summary>The game cannot be shown on this machine. The message says what to do.</summary>
public sealed class NoWindowException(string message) : Exception(message);

/// <summary>The resizable window with its OpenGL context, and the device services that need one.</summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    private const float UnscaledDpi = 96;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    /// <summary>
    /// Set by the first Resize from any caller, after which RequestResolution does nothing.
    /// </summary>
    private bool hasFirstSize;

    public GameWindow()
    {
        NativeHeap.KeepFreedMemory();
        // Must come before the context is made, since a driver that has already started its
        // threads would not heed it.
        DriverThreads.SpareCores();
        // These two drivers start without trouble but show nothing, so they count as having no
        // display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoWindowException("Orlwyn found no display. Start it from a desktop session, or set DISPLAY.");

        // Attributes shape only windows and contexts made after them, so they are all set before
        // SDL_CreateWindow.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var (width, height) = FittedToDisplay(Screen.UsualWidth, Screen.UsualHeight);
        window = SDL_CreateWindow("Orlwyn", width, height, flags);
        // A missing window leaves the context null too, so the one check below covers both
        // failures.
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new NoWindowException(
                $"Orlwyn needs OpenGL 3.3. Install or update the graphics driver. ({SDL_GetError()})");

        SDL_SetWindowMinimumSize(window, 640, 360);
        SDL_GL_SetSwapInterval(1);
        // Looking up the functions needs a current context, which SDL_GL_CreateContext has just
        // provided.
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        GraphicsDevice = gl.GetStringS(StringName.Renderer);
        Renderer = new Renderer(gl);
        Device.Host = this;
        ReportSize();
    }

    public Renderer Renderer { get; }

    public string GraphicsDevice { get; }

    public (int Width, int Height) DisplaySize
    {
        get
        {
            SDL_Rect display;
            return SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &display)
                ? (display.w, display.h)
                : (Screen.UsualWidth, Screen.UsualHeight);
        }
    }

    /// <summary>
    /// A display scale of 1.5 gives 144.
    /// </summary>
    public float DisplayDpi => UnscaledDpi * SDL_GetWindowDisplayScale(window);

    public string ClipboardText => SDL_GetClipboardText() ?? "";

    private float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>
    /// Hands what has happened to the window, and unless told otherwise the player's input, to the game.
    /// </summary>
    public void TakeEvents(bool withInput = true)
    {
        SDL_Event happened;
        // The queue is emptied even when input is unwanted, so that old strokes do not reach the
        // game later.
        while (SDL_PollEvent(&happened))
        {
            if (withInput)
                WindowEvents.Feed(happened, PixelDensity);
        }
        ReportSize();
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Resize(int width, int height)
    {
        hasFirstSize = true;
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        // Window systems may carry out a resize later. Without this wait, ReportSize could still
        // read the old size.
        SDL_SyncWindow(window);

        // The driver takes up the new size only at a swap.
        Present();
        ReportSize();
    }

    /// <summary>
    /// Raises each side to at least the usual size, then cuts it to the display.
    /// </summary>
    public void RequestResolution(int width, int height)
    {
        if (hasFirstSize)
            return;
        (width, height) = FittedToDisplay(Math.Max(width, Screen.UsualWidth), Math.Max(height, Screen.UsualHeight));
        Resize(width, height);
    }

    public void AcceptTyping(Rect? area)
    {
        if (area is not { } pixels)
        {
            SDL_StopTextInput(window);
            return;
        }
        // The game measures upwards from the bottom and SDL downwards from the top. With a screen
        // 1000 pixels high and a density of 2, an area whose top is at 900 starts at (1000 - 900)
        // / 2 = 50.
        var (corner, size) =
            (new Vector2(pixels.X, Screen.Height - pixels.Max.Y) / PixelDensity, pixels.Size / PixelDensity);
        var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &place, 0);
        SDL_StartTextInput(window);
    }

    public void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Write($"A link could not be opened: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // Takes things down in the reverse order: the game lets go of the host first, and the
        // context goes before its window.
        Device.Host = null;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Each side is cut by itself, so the proportions may change.
    /// </summary>
    private (int, int) FittedToDisplay(int width, int height) =>
        (Math.Min(width, DisplaySize.Width), Math.Min(height, DisplaySize.Height));

    private void ReportSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
    }
}
