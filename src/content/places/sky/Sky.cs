/*
 * Paints a sky once for each Mood and shows it again in later scenes. Build fetches the sky
 * through Of, sets the atmosphere and shows one mesh of four parts: dome, sheet of cloud, sun and
 * heaps of cloud. Each part is drawn by its own method and takes the material of the same index in
 * layers. AddCloudBanks uses the same cached sky, but only for the material of the clouds that
 * stand in the scene itself. As meshes and materials are shared between scenes, they must not be
 * altered for one of them.
 */
using System.Collections.Concurrent;

namespace Orlwyn.Content.Places.Skies;

/// <summary>The dome, sun and clouds of one mood.</summary>
public sealed class Sky
{
    private const float Radius = 100;
    /// <summary>
    /// How many heaps are tried around the sky. CloudPictures.HeapCount is a different number: how
    /// many pictures there are to choose from.
    /// </summary>
    private const int HeapCount = 46;

    private static readonly ConcurrentDictionary<Mood, Sky> made = new();

    private static readonly Texture sunDisc = Texture.FromPixels(256, 256, (u, v) =>
    {
        // Runs from 0 at the centre to 1 at the middle of an edge. The disc is solid up to 0.06
        // and gone at 0.085, while the halo fades slowly, to about 0.04 at 0.5. Its second factor
        // brings it to nothing at 1, so that the square's edge does not show.
        var away = 2 * Vector2.Distance(new(u, v), new(0.5f));
        var halo = 0.8f * MathF.Exp(-away * 6) * Scalar.SmoothStep(1, 0.6f, away);
        return Color.White.WithAlpha(halo + Scalar.SmoothStep(0.085f, 0.06f, away));
    }, repeats: false);

    private readonly Mood mood;
    private readonly Mesh backdrop;
    private readonly Material[] layers;
    private readonly Material nearClouds;

    private Sky(Mood mood)
    {
        this.mood = mood;
        var heaps = CloudPictures.Heaps(mood);
        layers = [Layer(0, null), Layer(1, CloudPictures.Sheet(mood)), Layer(2, sunDisc), Layer(3, heaps)];
        nearClouds = new Material { Shading = Shading.Unlit, Blending = Blending.Transparent, Texture = heaps };
        backdrop = MeshBuilder.Make(mesh =>
        {
            // The order must match that of layers, since the part number picks the material. It
            // also runs from back to front: the sheet lies over the dome, and the heaps pass
            // before the sun.
            foreach (var draw in new[] { DrawDome, DrawSheet, DrawSun, DrawHeaps })
            {
                draw(mesh);
                mesh.Part++;
            }
        });
    }

    /// <summary>Puts the sky over the scene, and sets the scene's light and haze to match.</summary>
    public static SceneObject Build(Mood mood)
    {
        var (sky, holder) = (Of(mood), new SceneObject("Sky"));
        mood.Light(Atmosphere.Current);
        holder.Show(sky.backdrop, sky.layers);
        return holder;
    }

    /// <summary>
    /// Scatters clouds at about a height on both sides of a length of the parent's z axis, to fly past.
    /// </summary>
    public static SceneObject AddCloudBanks(SceneObject parent, Mood mood, float height, Stretch along) =>
        CloudBanks.Scatter(parent, Of(mood).nearClouds, height, along);

    /// <summary>
    /// Two threads that ask for the same mood at once may both paint it, but GetOrAdd keeps one
    /// result and gives that to both.
    /// </summary>
    private static Sky Of(Mood mood) => made.GetOrAdd(mood, static mood => new Sky(mood));

    private static Material Layer(int order, Texture? texture) => new()
    {
        Shading = Shading.Backdrop,
        Blending = texture is null ? Blending.Opaque : Blending.Transparent,
        Texture = texture,
        DecalLayer = order,
        IsDoubleSided = true,
    };

    /// <summary>
    /// The upper half of a sphere, in rings that lie closest at the horizon. Below it the haze shows.
    /// </summary>
    private static void DrawHalfSphere(MeshBuilder mesh, Func<Vertex, Vector3, Vertex> dress)
    {
        // Only vertices from this index on are reworked, so parts drawn earlier keep their
        // colours. Squaring v crowds the rings low down: halfway up the sheet the elevation is
        // 22.5 degrees, not 45.
        var first = mesh.VertexCount;
        mesh.Sheet(36, 14, (u, v) => Mood.Towards(360 * u, 90 * v * v) * Radius);
        mesh.Rework(vertex => dress(vertex, vertex.Position / Radius), first);
    }

    private void DrawDome(MeshBuilder mesh) => DrawHalfSphere(mesh, (vertex, direction) =>
    {
        // direction.Y is the sine of the elevation. At 0 the colour is exactly Horizon, which is
        // also the haze; at 0.1 it is already 55% of the way to LowSky, and from 0.8, about 53
        // degrees up, it is all Zenith.
        var clear = mood.Horizon.Blend(mood.LowSky, 1 - MathF.Exp(-direction.Y * 8))
            .Blend(mood.Zenith, Scalar.SmoothStep(0.02f, 0.8f, direction.Y));
        // The glow falls to 37% at 24 degrees from the sun. The second factor removes it at the
        // horizon, where a tint would part the sky from the haze.
        var glow = MathF.Exp(-direction.AngleTo(mood.SunDirection) / 24) * Scalar.SmoothStep(0, 0.05f, direction.Y);
        return vertex with { Color = clear.Blend(mood.SunGlow, glow) };
    });

    private void DrawSun(MeshBuilder mesh)
    {
        mesh.Color = mood.SunGlow.Blend(Color.White, 0.6f).WithAlpha(mood.ShowsSun ? 1 : 0.1f);
        mesh.Panel(mood.SunDirection * Radius, new Vector2(Radius * 0.55f), -mood.SunDirection);
        mesh.Color = Color.White;
    }

    /// <summary>
    /// Dividing by the height lays the picture out like a flat ceiling seen from below, so that it
    /// shrinks towards the horizon. The added 0.13 keeps the divisor above zero there, and the fade
    /// to clear hides the most squeezed part.
    /// </summary>
    private void DrawSheet(MeshBuilder mesh) => DrawHalfSphere(mesh, (vertex, direction) => vertex with
    {
        Uv = new Vector2(direction.X * 0.42f, direction.Z * 0.26f) / (direction.Y + 0.13f),
        Color = Color.White.WithAlpha(Scalar.SmoothStep(0.01f, 0.22f, direction.Y)),
    });

    /// <summary>The lowest first: those are the farthest, and so the smallest and the haziest.</summary>
    private void DrawHeaps(MeshBuilder mesh)
    {
        // The fixed seed gives a mood the same clouds on each run. A skipped heap has used two
        // random numbers but not the third, so moving the sun can also change the heaps that come
        // after the skipped one.
        var random = new Random(5);
        for (var i = 0; i < HeapCount; i++)
        {
            // The power keeps most heaps low: the first is at 2.4 degrees, the middle one at about
            // 4.5 and the last near 23. The cast matters, because whole-number division would give
            // 0 for each of them.
            var elevation = 2.4f + 22 * MathF.Pow((float)i / HeapCount, 3.4f);
            var direction = Mood.Towards(i * 137.5f + random.Between(-14, 14), elevation);
            var width = (16 + elevation * 1.9f) * random.Between(0.65f, 1.45f);
            // Leaves the sun uncovered: a heap 40 wide is dropped if its middle is within 12
            // degrees of it.
            if (direction.AngleTo(mood.SunDirection) < width * 0.3f)
                continue;
            var size = new Vector2(
                width, width * Scalar.Lerp(0.32f, 0.46f, elevation / 14) * random.Between(0.8f, 1.1f));
            mesh.Color = Color.White.WithAlpha(Scalar.Lerp(0.35f, mood.ShowsSun ? 1 : 0.6f, elevation / 9));
            mesh.Picture(direction * Radius, size, -direction.Flat, CloudPictures.AreaOf(i % CloudPictures.HeapCount));
        }
    }
}
