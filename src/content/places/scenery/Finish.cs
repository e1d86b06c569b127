/*
 * Turns each Finish into one shared material and lets a MeshBuilder switch between them. The
 * enum's number is the key throughout: Use stores it as the mesh part, Scenery casts the part's
 * index back to a Finish, and the Material property looks it up in a table that Describe filled
 * once.
 */
using Orlwyn.Content.Places.Country;

namespace Orlwyn.Content.Places;

/// <summary>
/// What scenery is made of. Those that lie on the ground come first, each covering the ones before it.
/// </summary>
internal enum Finish
{
    /// <summary>
    /// Values must stay consecutive from zero, since they index the materials. What covers what is
    /// also set by the DecalLayer in Describe, from -4 for Farmland up to 1 for Stain and Mud, so
    /// keep the two in step.
    /// </summary>
    Farmland,
    Forest,
    Lawn,
    Furrows,
    Streets,
    Water,
    Asphalt,
    Concrete,
    Marking,
    Stain,
    Mud,
    Matt,
    Glossy,
    Foliage,
    Windows,
    Glazing,
    Cladding,
    Sign,
    Lamp,
    Glow,
    Interior,
    Pane,
}

internal static class Finishes
{
    /// <summary>
    /// GetValues returns the members in ascending order, which puts each material at its own
    /// number.
    /// </summary>
    private static readonly Material[] materials = [.. Enum.GetValues<Finish>().Select(Describe)];

    extension(Finish finish)
    {
        // This is the shared instance: a change to it shows on everything in the finish, so copy
        // it first, as AircraftShadow does.
        public Material Material => materials[(int)finish];
    }

    /// <summary>The next shapes take this finish and colour.</summary>
    public static MeshBuilder Use(this MeshBuilder mesh, Finish finish, Color? color = null)
    {
        // Leaving out the colour resets it to white, so a tint does not carry over from the shapes
        // before.
        mesh.Part = (int)finish;
        return mesh.Paint(color ?? Color.White);
    }

    /// <summary>
    /// The last arm serves Pane, and would also take a new member that has no arm of its own.
    /// </summary>
    private static Material Describe(Finish finish) => finish switch
    {
        Finish.Farmland => Ground(-4, GroundPictures.Turf, FarmlandPicture.Tile),
        Finish.Forest => Ground(-3, null, GroundPictures.Canopy),
        Finish.Lawn => Ground(-3, GroundPictures.Turf, GroundPictures.Swaths),
        Finish.Furrows => Ground(-3, GroundPictures.Turf, GroundPictures.Furrows),
        Finish.Streets => Ground(-3, GroundPictures.Grit, GroundPictures.Streets),
        Finish.Water => new() { Shading = Shading.Water, DecalLayer = -2, IsDoubleSided = true },
        Finish.Asphalt => Ground(-2, GroundPictures.Grit),
        Finish.Concrete => Ground(-1, GroundPictures.Grit, GroundPictures.Slabs),
        Finish.Marking => Ground(0, GroundPictures.Grit),
        Finish.Stain => Ground(1, null, GroundPictures.Blot, Blending.Transparent),
        Finish.Mud => Ground(1, GroundPictures.Clods, GroundPictures.Blot, Blending.Transparent),
        Finish.Matt => Outdoor(0),
        Finish.Glossy => Outdoor(0.8f),
        Finish.Foliage => Ground(0, null, Trees.Picture, Blending.Cutout),
        Finish.Windows => Outdoor(0.1f, Facades.Windows),
        Finish.Glazing => Outdoor(0.9f, Facades.Glazing),
        Finish.Cladding => Outdoor(0.3f, Facades.Cladding),
        Finish.Sign => new() { Shading = Shading.Unlit, Texture = Signboards.Picture },
        Finish.Lamp => new() { Shading = Shading.Unlit },
        Finish.Glow => new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            Texture = GroundPictures.Spark,
            IsDoubleSided = true,
        },
        Finish.Interior => new() { Shading = Shading.Indoor, Gloss = 0.15f, Glow = new Color(0.08f, 0.1f, 0.14f) },
        _ => new() { Shading = Shading.Outdoor, Blending = Blending.Transparent, Gloss = 1, IsDoubleSided = true },
    };

    private static Material Outdoor(float gloss, Texture? texture = null) =>
        new() { Shading = Shading.Outdoor, Gloss = gloss, Texture = texture };

    private static Material Ground(int layer, Texture? grain, Texture? texture = null, Blending how = default) => new()
    {
        Shading = Shading.Ground,
        DecalLayer = layer,
        Grain = grain,
        Texture = texture,
        Blending = how,
        IsDoubleSided = true,
    };
}
