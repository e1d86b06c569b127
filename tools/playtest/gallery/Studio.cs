using Orlwyn.Desktop.Windowing;
using SkiaSharp;

namespace Orlwyn.Playtest.Gallery;

/// <summary>Where exhibits are set up and photographed through the real renderer.</summary>
public sealed class Studio(GameWindow window, string folder)
{
    private const float FrameSeconds = 1 / 60f;

    private Camera? camera;

    /// <summary>Clears the stage and builds on it, as a scene load does.</summary>
    public void Stage(Action build)
    {
        SceneLoader.Define(new SceneDefinition("Studio", build));
        SceneLoader.Load("Studio");
        Run(FrameSeconds);
    }

    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            FrameLoop.Advance(FrameSeconds);
    }

    /// <summary>Puts the studio's own camera somewhere. Without this call, pictures show the scene's cameras.</summary>
    public void Look(Vector3 from, Vector3 at, float fieldOfView = 62)
    {
        if (!camera.Exists())
            camera = new SceneObject("StudioCamera").Add<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.SceneObject.Position = from;
        camera.SceneObject.LookAt(at);

        // What is out of view is not posed, so the new view needs a frame of its own.
        FrameLoop.Advance(1e-4f);
    }

    public void Resize(int width, int height) => window.Resize(width, height);

    /// <summary>Saves the window's picture, and prints its name with the triangles in view.</summary>
    public void Shoot(string name)
    {
        using var picture = Capture();
        picture.SaveAs(folder, name);
        Console.WriteLine($"{name}.png: {window.Renderer.TriangleCount} triangles");
    }

    public void Shoot(string name, Vector3 from, Vector3 at, float fieldOfView = 62)
    {
        Look(from, at, fieldOfView);
        Shoot(name);
    }

    /// <summary>
    /// Saves a grid of small pictures. Before each, <paramref name="arrange"/> sets it up and gives its caption.
    /// </summary>
    public void ShootSheet(string name, int count, int columns, (int Width, int Height) cell, Func<int, string> arrange)
    {
        using var sheet = new SKBitmap(columns * cell.Width, (count + columns - 1) / columns * cell.Height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont { Size = 14 };
        using var ink = new SKPaint { Color = SKColors.Black };
        canvas.Clear(SKColors.White);
        Screen.Resize(cell.Width, cell.Height);
        for (var i = 0; i < count; i++)
        {
            var caption = arrange(i);
            var (x, y) = (i % columns * cell.Width, i / columns * cell.Height);
            using var picture = Capture();
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(caption, x + 6, y + 18, SKTextAlign.Left, font, ink);
        }
        window.TakeEvents(withInput: false);
        sheet.SaveAs(folder, name);
        Console.WriteLine($"{name}.png");
    }

    private SKBitmap Capture()
    {
        window.Renderer.Draw();
        return window.Renderer.Capture();
    }
}
