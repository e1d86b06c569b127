/*
 * Draws the half of the bridge from midspan outwards, at x from 0 to the ramp's foot, and lets
 * OnBothSides mirror it. Both edges of the deck lie within that half, so towers and cables are
 * drawn for each z. River sets the origin, with y = 0 at the water.
 */
namespace Orlwyn.Content.Places.Rivers;

/// <summary>A suspension bridge across the river, along x.</summary>
internal static class Bridge
{
    private const float DeckHeight = 26, DeckWidth = 22, TowerX = 165, TowerHeight = 92, AnchorX = 330, RampEnd = 760;

    private static readonly Color steel = Color.Hex(0x3F6C9C), stone = Color.Hex(0xB5B0A6);

    public static void Draw(MeshBuilder mesh) => mesh.OnBothSides(() =>
    {
        mesh.Use(Finish.Matt, steel).Box(
            new Vector3(AnchorX / 2, DeckHeight, 0), new Vector3(AnchorX, 3.6f, DeckWidth));
        foreach (var y in new[] { 50, 72, TowerHeight - 2 })
            mesh.Box(new Vector3(TowerX, y, 0), new Vector3(3.5f, 4, DeckWidth));
        DrawCables(mesh, -DeckWidth / 2);
        DrawCables(mesh, DeckWidth / 2);

        mesh.Paint(stone).RoundedBox(new Vector3(TowerX, 2, 0), new Vector3(14, 12, DeckWidth + 14), 3);
        var (top, foot) = (new Vector3(AnchorX, DeckHeight, 0), new Vector3(RampEnd, -2, 0));
        // The ramp is a level box turned to the slope about its midpoint. The turn ends with this
        // statement, so the piers below stand upright.
        using (mesh.At((top + foot) / 2, new Vector3(0, 0, -Vector3.Right.AngleTo(foot - top))))
            mesh.Box(Vector3.Zero, new Vector3(Vector3.Distance(top, foot), 3, DeckWidth));
        // Seven piers, at shares 0 to 0.72, where the ramp is still 5.8 high; past about 0.93 it
        // dips below zero and a pier would have a negative height.
        for (var share = 0f; share < 0.8f; share += 0.12f)
        {
            var pier = top.Blend(foot, share);
            mesh.Box(pier with { Y = pier.Y / 2 }, new Vector3(5, pier.Y, DeckWidth - 4));
        }
        mesh.Paint(Color.Grey(0.35f)).Box(
            new Vector3(AnchorX / 2, DeckHeight + 2, 0), new Vector3(AnchorX, 0.6f, DeckWidth - 3));
        mesh.Shadow(TowerX / 2, -50, 2 * TowerX, 190, 0.16f);
    });

    private static void DrawCables(MeshBuilder mesh, float z)
    {
        const float Spacing = 15;
        mesh.Box(new Vector3(TowerX, TowerHeight / 2, z), new Vector3(5, TowerHeight, 4));
        var cable = Enumerable.Range(0, (int)(AnchorX / Spacing) + 1).Select(step =>
        {
            // Rise is 0 at midspan and anchor and 1 at the tower. Squared, it makes the cable sag:
            // at x = 75 it is 0.45, which gives a height of about 43 between 30 and 92. Spacing
            // should divide TowerX, as 15 does, or no point meets the tower's top.
            var rise = 1 - MathF.Abs(step * Spacing - TowerX) / TowerX;
            return new Vector3(step * Spacing, float.Lerp(DeckHeight + 4, TowerHeight, rise * rise), z);
        }).ToArray();
        mesh.Tube(cable, 0.9f, 4);
        foreach (var point in cable)
            mesh.Walls(point with { Y = DeckHeight }, new Vector3(0.6f, point.Y - DeckHeight, 0.6f), Vector2.One);
    }
}
