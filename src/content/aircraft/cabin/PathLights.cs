/*
 * Builds one parent object holding a lit strip for each floor piece of the cabin's meshes, then
 * adds the two light components to that parent and returns it.
 */
namespace Orlwyn.Content.Aircraft.Cabin;

/// <summary>
/// The emergency lights along the floor. Each aircraft has its own two materials, which are faded in.
/// </summary>
internal static class PathLights
{
    /// <summary>
    /// Alpha is 0.3 at the centre, about 0.11 halfway out and zero from radius 0.5, so the glow
    /// fades before the texture's edge.
    /// </summary>
    private static readonly Texture pool = Texture.FromPixels(32, 32, repeats: false, colorAt: (u, v) =>
        Color.White.WithAlpha(
            0.3f * MathF.Pow(Scalar.SmoothStep(0.5f, 0, new Vector2(u - 0.5f, v - 0.5f).Length()), 1.5f)));

    public static SceneObject Fit(AirlinerCabin cabin)
    {
        var lights = cabin.Airliner.Body.AddChild(cabin.Description.Name + "_Lights");
        var lamps = new Material { Shading = Shading.Unlit, Blending = Blending.Additive };
        var glow = new Material { Shading = Shading.Unlit, Blending = Blending.Additive, Texture = pool };
        foreach (var (piece, mesh) in cabin.Meshes.PathLights)
        {
            var path = cabin.Airliner.Place("LightPath", lights, cabin.OnFloor(0, piece.Middle));
            // Shifting back by the middle cancels the parent's offset: with a middle of 6, the
            // child returns to z = 0, from which the mesh is measured.
            path.AddChild("Lamps", -Vector3.Forward * piece.Middle).Show(mesh, lamps, glow);
        }
        lights.Add<EmergencyLightManager>();
        lights.Add<MainLights>();
        return lights;
    }
}
