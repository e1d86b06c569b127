/*
 * Scatters clouds along a stretch and turns them to the eye. Scatter places one cloud every 190
 * metres of z, on alternate sides, gives it one of the shared cards, and adds this component to
 * the clouds' parent; LateStep then turns that parent's children towards the camera.
 */
namespace Orlwyn.Content.Places.Skies;

/// <summary>Clouds that an aircraft passes. Each is a picture that keeps its face to the eye.</summary>
internal sealed class CloudBanks : Component
{
    private const float Spacing = 190;
    private const float NearestX = 420, FarthestX = 5200;

    private static readonly Mesh[] cards =
    [
        .. Enumerable.Range(0, CloudPictures.HeapCount).Select(heap => MeshBuilder.Make(mesh =>
            mesh.Picture(Vector3.Zero, new Vector2(1, 0.5f), Vector3.Forward, CloudPictures.AreaOf(heap)))),
    ];

    public static SceneObject Scatter(SceneObject parent, Material material, float height, Stretch along)
    {
        var (banks, random) = (parent.AddChild("CloudBanks"), new Random(3));
        for (var z = along.Rear; z < along.Front; z += Spacing)
        {
            // The power crowds clouds towards the near end: a draw of 0.5 gives about 2000 metres,
            // not 2810.
            var away = float.Lerp(NearestX, FarthestX, MathF.Pow(random.NextSingle(), 1.6f));
            var side = banks.Children.Count % 2 * 2 - 1;
            var cloud = banks.AddChild("Cloud", new Vector3(side * away, height * random.Between(0.85f, 1.15f), z));
            // Cards are one unit wide, so this scale is the width in metres; it grows with
            // distance.
            cloud.LocalScale = new Vector3(random.Between(300, 560) + away * 0.16f);
            cloud.Show(random.Pick(cards), material);
        }
        banks.Add<CloudBanks>();
        return banks;
    }

    protected override void LateStep()
    {
        foreach (var camera in Camera.Live)
        {
            for (var i = 0; i < SceneObject.Children.Count; i++)
                SceneObject.Children[i].LookAt(camera.SceneObject.Position);
        }
    }
}
