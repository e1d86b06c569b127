/*
 * Lays a blurred aircraft outline flat on the ground and keeps it under the aircraft. AddTo hangs
 * the square on the terrain with a material of its own, OnStart looks up the aircraft's scene
 * object by name, and LateStep then places, turns and fades the shade from that object's pose.
 */
using Orlwyn.Content.Pictures;

namespace Orlwyn.Content.Places;

/// <summary>The shade of the aircraft, which keeps beneath it while the ground moves, and fades with height.</summary>
internal sealed class AircraftShadow : Component
{
    private const float Darkness = 0.5f, FadingHeight = 120;

    private static readonly Mesh square = MeshBuilder.Make(mesh => mesh.Patch(0, 0, 1, 1));

    private static readonly Texture outline = new(256, 256, canvas =>
    {
        var pen = new Pen(canvas);
        const string Half = "M0 12 Q12 16 12 48 V88 L122 146 V156 L40 134 H12 V190 L8 212 L46 234 V242 L0 238 Z";
        foreach (var isMirrored in new[] { false, true })
        {
            // The extra strip along the middle covers the seam where the two blurred halves meet.
            using (pen.At(128, 0, mirrored: isMirrored))
                pen.Blur(Half + " M-6 24 H6 V230 H-6 Z", Color.White, 2.5f);
        }
    })
    { Repeats = false };

    private Material shade = null!;
    private AircraftDescription aircraft = null!;
    private SceneObject? caster;

    public static void AddTo(SceneObject terrain, AircraftDescription aircraft)
    {
        // LateStep recolours the material, so it must be a copy: the one in Finish.Stain is shared
        // by the scenery in that finish.
        var (holder, shade) = (terrain.AddChild("AircraftShadow"), Finish.Stain.Material.Copy());
        (shade.Texture, shade.DecalLayer) = (outline, shade.DecalLayer + 1);
        holder.LocalScale = new Vector3(aircraft.WingSpan * 1.05f, 1, aircraft.Fuselage.Length * 1.1f);
        holder.Show(square, shade);
        holder.Add(new AircraftShadow { shade = shade, aircraft = aircraft });
    }

    protected override void OnStart() => caster = Scene.Find(aircraft.PrefabName);

    protected override void LateStep()
    {
        // Without a caster the shade turns clear instead of lingering where it last lay.
        if (!caster.Exists())
        {
            shade.Color = Color.Clear;
            return;
        }
        var middle = caster.ToWorldPoint(Vector3.Forward * aircraft.Fuselage.Middle);
        var groundY = SceneObject.Parent!.Position.Y;
        SceneObject.Position = middle with { Y = groundY };
        SceneObject.Rotation = Quaternion.Euler(0, caster.Forward.Heading, 0);
        // At 30 metres Progress gives 0.75, so the alpha is 0.375.
        shade.Color = Palette.Night.WithAlpha(Darkness * Scalar.Progress(FadingHeight, 0, middle.Y - groundY));
    }
}
