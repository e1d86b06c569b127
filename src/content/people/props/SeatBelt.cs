namespace Orlwyn.Content.People.Props;

/// <summary>The lap belt as it lies low and tight on someone seated, measured from the pelvis.</summary>
internal static class SeatBelt
{
    private const float Width = 0.048f;

    private static readonly Vector3[] rightHalf =
    [
        new(0, 0.04f, 0.148f), new(0.09f, 0.044f, 0.138f), new(0.16f, 0.024f, 0.102f), new(0.196f, -0.02f, 0.04f),
        new(0.212f, -0.13f, -0.07f),
    ];

    public static readonly Mesh Fastened = MeshBuilder.Make(mesh =>
    {
        var across = new Vector3(0, 0.62f, -0.78f) * Width / 2;
        mesh.Paint(Color.Hex(0x39435A)).OnBothSides(() =>
            mesh.Loft(
                [[.. rightHalf.Select(point => point - across)], [.. rightHalf.Select(point => point + across)]]));
        using var buckle = mesh.At(rightHalf[0], new Vector3(38, 0, 0));
        mesh.Paint(Color.Hex(0x9CA3AD)).Box(new Vector3(-0.04f, 0.003f, 0), new Vector3(0.03f, 0.004f, 0.044f));
        mesh.RoundedBox(new Vector3(0.005f, 0.005f, 0), new Vector3(0.072f, 0.012f, 0.058f), 0.004f);
        mesh.Paint(Color.Hex(0xC9CED6)).Box(new Vector3(0.008f, 0.012f, 0), new Vector3(0.058f, 0.003f, 0.046f));
    });
}
