using Orlwyn.Content.Aircraft.Exterior.Shapes;

namespace Orlwyn.Content.Aircraft.Exterior.Models;

/// <summary>The skins of wings, fins and tailplanes, over ribs listed from the root outwards.</summary>
internal static class Aerofoils
{
    private static readonly float[] shares = [0, 0.006f, 0.025f, 0.07f, 0.15f, 0.3f, 0.5f, 0.75f, 1];

    extension(MeshBuilder mesh)
    {
        public void UpperSkin(IEnumerable<Rib> ribs) =>
            mesh.Loft([.. ribs.Select(rib => Enumerable.Reverse(shares).Select(rib.Upper).ToArray())]);

        public void LowerSkin(IEnumerable<Rib> ribs) =>
            mesh.Loft([.. ribs.Select(rib => shares.Select(rib.Lower).ToArray())]);

        public void Aerofoil(IEnumerable<Rib> ribs) => mesh.Loft([.. ribs.Select(Outline)]);
    }

    /// <summary>From the trailing edge over the back and round under the belly.</summary>
    public static Vector3[] Outline(Rib rib) =>
        [.. Enumerable.Reverse(shares).Select(rib.Upper), .. shares.Skip(1).Select(rib.Lower)];
}
