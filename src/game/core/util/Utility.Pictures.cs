namespace Orlwyn.Game.Core.Util;

// This part: pictures from the resource store, and pictures laid straight onto a frame's list of screen quads.
public static partial class Utility
{
    [Flags]
    public enum VerticalClamp { None, Up, Down, Both }

    [Flags]
    public enum HorizontalClamp { None, Left, Right, Both }

    public static Sprite? LoadSprite(string path) => Resources.Load<Sprite>(path);

    /// <summary>One of the sprites of a folder.</summary>
    public static Sprite? LoadSprite(string path, string name) => LoadSprite($"{path}/{name}");

    /// <summary>
    /// Draws a texture centred on a window pixel, and returns its area. An alpha of -1 leaves it opaque.
    /// </summary>
    public static Rect DrawQuadTexture(
        List<ScreenQuad> overlay, float x, float y, float dimension, Texture texture, float alpha, float ratio)
    {
        var area = new Rect(x - dimension / 2, y - dimension * ratio / 2, dimension, dimension * ratio);
        overlay.Add(new ScreenQuad(area, texture, alpha == -1 ? white : white.WithAlpha(alpha)));
        return area;
    }

    /// <summary>
    /// Draws a texture at its size in an area, and stretches its border out to some edges of the window.
    /// </summary>
    public static void DrawClampedTexture(
        List<ScreenQuad> overlay, Rect position, VerticalClamp verticalClamp, HorizontalClamp horizontalClamp,
        Texture texture)
    {
        var area = Rect.Between(
            new Vector2(
                horizontalClamp.HasFlag(HorizontalClamp.Left) ? 0 : position.X,
                verticalClamp.HasFlag(VerticalClamp.Down) ? 0 : position.Y),
            new Vector2(
                horizontalClamp.HasFlag(HorizontalClamp.Right) ? Screen.Width : position.Max.X,
                verticalClamp.HasFlag(VerticalClamp.Up) ? Screen.Height : position.Max.Y));
        var (pixels, size) = (PixelsOf(texture), new Vector2(texture.Width, texture.Height));
        overlay.Add(new ScreenQuad(area, Texture.FromPixels((int)area.Width, (int)area.Height, ColorAt, false), white));

        // The window's y points up and a texture's down.
        Color ColorAt(float u, float v)
        {
            var within = (area.Min + area.Size * new Vector2(u, 1 - v) - position.Min) / position.Size;
            var source = Vector2.Clamp(new Vector2(within.X, 1 - within.Y) * size, Vector2.Zero, size - Vector2.One);
            var pixel = pixels[(int)source.Y * texture.Width + (int)source.X];
            return new Color(pixel.X, pixel.Y, pixel.Z, pixel.W);
        }
    }
}
