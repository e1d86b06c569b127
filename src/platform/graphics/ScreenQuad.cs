namespace Orlwyn.Platform.Graphics;

/// <summary>A tinted picture laid over the 3D view. Everything on the interface comes down to these.</summary>
/// <param name="Area">In window pixels, y up.</param>
/// <param name="Texture">Stretched over the area, upright; null for a plain fill.</param>
/// <param name="Tint">Multiplies the texture.</param>
/// <param name="Clip">Nothing is drawn outside it. In window pixels, y up.</param>
/// <param name="Turn">Degrees anticlockwise about the area's centre.</param>
public readonly record struct ScreenQuad(Rect Area, Texture? Texture, Color Tint, Rect? Clip = null, float Turn = 0);
