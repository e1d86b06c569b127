namespace Orlwyn.Game.Core.People.Looks;

/// <summary>
/// Colours the form of a person that is seen from afar, through a strip of swatches that takes one draw.
/// </summary>
public sealed class DistantLook : Component
{
    /// <summary>For the top, the legwear, the shoes, the skin and the hair, from left to right.</summary>
    public const int Swatches = 5;

    public void Match(Material[] materials)
    {
        var colors = Array.ConvertAll(materials, material => material.Average);
        Require<MeshRenderer>().OwnMaterial().Texture =
            Texture.FromPixels(Swatches, 1, (u, _) => colors[(int)(u * Swatches)]);
    }
}
