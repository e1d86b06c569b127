/*
 * Parks an A320 exterior on stands 2, 4 and 6, each built under the airport object, turned by 90
 * degrees and given a shadow on the ground.
 */
using Orlwyn.Content.Aircraft.Exterior;

namespace Orlwyn.Content.Places.Airports;

/// <summary>The other aircraft at the terminal.</summary>
internal static class ParkedAircraft
{
    /// <summary>Farther off than this, in metres, they are too small to be worth their triangles.</summary>
    private const float Reach = 900;

    private static readonly int[] takenStands = [Stand.BoardingIndex - 1, Stand.BoardingIndex + 1, 6];

    private static readonly Scenery shade = new("Shade", mesh =>
    {
        mesh.Shadow(0, -1, 7, 48, 0.45f);
        mesh.OnBothSides(() =>
        {
            using (mesh.At(Vector3.Forward * 3, new Vector3(0, 22, 0)))
                mesh.Shadow(9, 0, 24, 6, 0.4f);
        });
    });

    public static void AddTo(SceneObject airport)
    {
        foreach (var stand in takenStands)
        {
            var parked = Outside.BuildAlone(Fleet.A320, $"Parked{stand}", airport);
            parked.SetLocalPose(Airport.Stands[stand], Quaternion.Euler(0, 90, 0));
            shade.AddTo(parked);
            // The renderers are gathered at this moment, so whatever should vanish with the
            // aircraft beyond Reach, such as the shade, has to be added before it.
            parked.Add(
                new DetailGroup { Levels = [new() { Reach = Reach, Renderers = parked.AllInFamily<MeshRenderer>() }] });
        }
    }
}
