using System.Runtime.InteropServices;

namespace Orlwyn.Desktop.Rendering;

/// <summary>
/// Draws particles into a layer of their own, which is smaller than the window because they overlap so much.
/// </summary>
internal sealed class ParticlePass
{
    private const int CornersEach = 6;

    private static readonly (int X, int Y)[] square = [(-1, -1), (1, -1), (1, 1), (-1, -1), (1, 1), (-1, 1)];

    private readonly GL gl;
    private readonly WorldAssets assets;
    private readonly ShaderProgram shader;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];
    private readonly MurkPass murks;

    public ParticlePass(GL gl, WorldAssets assets)
    {
        (this.gl, this.assets) = (gl, assets);
        murks = new MurkPass(gl);
        shader = new ShaderProgram(gl, "particle", null, "picture", "distances");
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.DescribeFloats(3, 2, 4, 1, 1);
    }

    /// <summary>
    /// Pixels of the world's picture to each pixel of the layer, along one side. Smoke is soft enough that a finer
    /// layer looks no different, and thick smoke fills each pixel of it dozens of times.
    /// </summary>
    public const int Coarseness = 3;

    /// <param name="distances">How far off the world's surface lies behind each pixel of the layer.</param>
    public void Draw(Camera camera, DrawList list, GpuTexture distances)
    {
        var (view, projection) = (camera.View, camera.Projection);
        var up = Vector3.TransformNormal(Vector3.UnitY, view);
        corners.Clear();
        foreach (var particle in list.Particles)
            AddCorners(particle, view, up, ColorOf(particle, list));

        gl.Enable(EnableCap.Blend);
        distances.Bind(0);
        murks.Draw(camera, list);

        shader.Use();
        shader.Set("projection", projection);
        distances.Bind(1);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        DrawRunsOfOneTexture(list.Particles);
    }

    // Premultiplied, so that one blend serves both smoke, which covers, and flame, which adds.
    private static Vector4 ColorOf(in Billboard particle, DrawList list)
    {
        var air = Atmosphere.Current;
        var color = particle.Color.Rgb * (particle.Look.IsLit ? LightAt(particle.Position, list) : Vector3.One);
        var covers = 1 - particle.Look.Glow;
        var clearness = (1 - Scalar.Progress(air.FogStart, air.FogEnd, particle.Distance))
            * MathF.Exp(-particle.Distance * air.FogDensity);
        return new Vector4(Vector3.Lerp(air.FogColor.Rgb * covers, color, clearness), covers) * particle.Color.A;
    }

    internal static Vector3 LightAt(Vector3 point, DrawList list)
    {
        var air = Atmosphere.Current;
        var daylight = air.Outdoors.Above.Rgb + air.SunColor.Rgb * 0.6f;
        var light = Vector3.Lerp(daylight, air.Indoors.Above.Rgb, IndoorZone.ShelterAt(point));
        foreach (var (lamp, _) in list.Lights)
        {
            var reach = 1 - Vector3.DistanceSquared(point, lamp.SceneObject.Position) / (lamp.Range * lamp.Range);
            if (reach > 0)
                light += lamp.Color.Rgb * (lamp.Intensity * reach * reach * reach * 0.7f);
        }
        return light;
    }

    /// <param name="worldUp">The world's up in the camera's space, by which a corner's height is known.</param>
    private void AddCorners(in Billboard particle, in Matrix4x4 view, Vector3 worldUp, Vector4 color)
    {
        var center = Vector3.Transform(particle.Position, view);
        var streak = Vector3.TransformNormal(particle.Streak, view) with { Z = 0 };
        var up = streak == Vector3.Zero
            ? new Vector3(Scalar.Sin(particle.Turn), Scalar.Cos(particle.Turn), 0)
            : streak.Normalized;
        var right = new Vector3(up.Y, -up.X, 0) * particle.Size / 2;
        up = (up * particle.Size + streak) / 2;
        var area = particle.Look.Picture.Area;
        foreach (var (x, y) in square)
        {
            var uv = area.Center + area.Size * new Vector2(x, -y) / 2;
            var offset = right * x + up * y;
            var aboveFloor = particle.Position.Y + Vector3.Dot(offset, worldUp) - particle.Floor;
            corners.Add(new Corner(center + offset, uv, color, particle.Size * 0.3f, aboveFloor));
        }
    }

    private void DrawRunsOfOneTexture(List<Billboard> particles)
    {
        for (int first = 0, next = 1; first < particles.Count; next++)
        {
            var texture = particles[first].Look.Picture.Texture;
            if (next < particles.Count && particles[next].Look.Picture.Texture == texture)
                continue;
            assets.TextureOf(texture).Bind(0);
            gl.DrawArrays(PrimitiveType.Triangles, first * CornersEach, (uint)((next - first) * CornersEach));
            first = next;
        }
    }

    private readonly record struct Corner(
        Vector3 Position, Vector2 Uv, Vector4 Color, float Softness, float AboveFloor);
}
