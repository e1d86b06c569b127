namespace Orlwyn.Content.People.Props;

/// <summary>A cabin bag that hangs from its handle, long side forward. Scenes also put it on shelves.</summary>
public static class HandBag
{
    public static readonly Vector3 Size = new(0.15f, 0.29f, 0.42f);
    public static readonly Vector3 Center = new(0.02f, -0.19f, 0);

    private static readonly int[] colors = [0x8E2F33, 0x2F4E7C, 0x7A5236, 0x3F6652, 0x4A4D57];

    /// <summary>Its first part is the shell, which takes the bag's colour; the second is the fittings.</summary>
    public static Mesh Mesh { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.RoundedBox(Center, Size, 0.035f, 2);
        mesh.Paint(Color.Grey(0.85f)).RoundedBox(
            Center - Vector3.Up * 0.025f, new Vector3(Size.X + 0.025f, 0.17f, 0.3f), 0.015f);
        mesh.Part = 1;
        mesh.Paint(Color.Grey(0.13f)).RoundedBox(Center, new Vector3(0.016f, Size.Y + 0.005f, Size.Z + 0.005f), 0.03f);
        Vector3[] handle =
            [new(0.02f, -0.05f, -0.075f), new(0, 0, -0.055f), new(0, 0, 0.055f), new(0.02f, -0.05f, 0.075f)];
        mesh.Tube(handle, 0.009f, 5);
        mesh.Paint(Color.Grey(0.75f)).Box(Center + Vector3.Up * 0.04f, new Vector3(Size.X + 0.028f, 0.005f, 0.25f));
    });

    /// <summary>The player's own bag is number 0.</summary>
    public static Material[] MaterialsOf(int number) =>
        [new() { Color = Color.Hex(colors[number % colors.Length]), Gloss = 0.25f }, new() { Gloss = 0.4f }];

    internal static Material[] MaterialsOf(Character owner) => MaterialsOf(Array.IndexOf(Cast.Passengers, owner) + 1);
}
