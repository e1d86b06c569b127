namespace Orlwyn.Platform.Graphics;

/// <summary>
/// The even haze between an emitter's particles, in a box of its own space: drawn as the light that it hides along
/// each line of sight through the box, so that a layer of smoke reads as one from beside it and from within.
/// </summary>
/// <param name="Density">At full strength, the share of the light that a metre of it hides.</param>
public readonly record struct Murk(Bounds Box, float Density);

/// <summary>A murk as it is drawn: placed in the world, in the colour and strength of its emitter's particles.</summary>
public readonly record struct MurkBox(Bounds Box, Matrix4x4 World, Color Color, float Density);
