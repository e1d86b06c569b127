/*
 * Builds one mesh for each shell colour when the class is first used, so that many bags can share
 * them.
 */
using Orlwyn.Content.Aircraft.Cabin.Finishes;

namespace Orlwyn.Content.Aircraft.Cabin.Models;

/// <summary>A cabin bag lying in a bin, its length along the cabin.</summary>
internal static class BagModel
{
    /// <summary>
    /// Must stay above Variants, whose initializer already reads it.
    /// </summary>
    public static readonly Vector3 Size = new(0.26f, 0.16f, 0.46f);

    public static IReadOnlyList<Mesh> Variants { get; } = [.. new[] { 0x8C2F39, 0x30507A, 0x3B404A, 0x9A6A3A }.Select(Make)];

    private static Mesh Make(int rgb) => MeshBuilder.Make(mesh =>
    {
        // Half the height up, so the bag rests on y 0.
        var middle = Vector3.Up * Size.Y / 2;
        mesh.Use(Finish.Plastic, Color.Hex(rgb)).RoundedBox(middle, Size, 0.04f);
        // Stands out 0.002 on either side, which keeps its faces off the shell's.
        mesh.Paint(Decor.Charcoal).Box(middle, new Vector3(Size.X + 0.004f, 0.012f, Size.Z - 0.06f));
        mesh.Paint(Decor.Steel).Box(middle, new Vector3(Size.X + 0.04f, 0.025f, 0.13f));
    });
}
