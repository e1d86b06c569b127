using Orlwyn.Game.Player.Tutorial;
using static Orlwyn.Game.Player.Tutorial.BoardingTutorialPhase;

namespace Orlwyn.Content.Scenes.Tutorial;

/// <summary>
/// The yellow marks that show the lesson's way: arrows on the floor, and a pin over each place to go to.
/// </summary>
internal static class Waymarks
{
    private const float ArrowPitch = 0.8f;
    private const float PinRadius = 0.055f;
    private const float BobSeconds = 1.4f;

    /// <summary>Clear of the carpet.</summary>
    private static readonly Vector3 lift = Vector3.Up * 0.012f;

    private static readonly Material paint = new() { Color = Palette.SafetyYellow, Shading = Shading.Unlit };

    private static readonly Mesh arrow = MeshBuilder.Make(mesh => mesh.OnBothSides(() =>
        mesh.Quad(new(0, 0, 0), new(0, 0, 0.1f), new(0.14f, 0, -0.03f), new(0.14f, 0, -0.13f))));

    private static readonly Mesh ring = MeshBuilder.Make(mesh => mesh.Lathe(32, (0.26f, 0), (0.215f, 0.004f)));

    private static readonly Mesh pin = MeshBuilder.Make(mesh =>
    {
        mesh.Ellipsoid(Vector3.Zero, new Vector3(PinRadius), sides: 20);
        mesh.Lathe(20, (0, -2.2f * PinRadius), (0.89f * PinRadius, -0.45f * PinRadius));
    });

    private static readonly StateMachine bobbing = PropMachines.Always(new PropClip(BobSeconds) { Loops = true }
        .Move("Pin", seconds => Vector3.Up * 0.03f * Scalar.Sin(360 * seconds / BobSeconds)));

    /// <summary>
    /// The places lie on the floor: the middle of the aisle at the door and at the row, and the seat; the first
    /// pin floats over the head of the flight assistant who greets the player there.
    /// </summary>
    public static void Add(
        BoardingTutorialUserControlsA320 lesson, Vector3 door, Vector3 greeter, Vector3 row, Vector3 seat)
    {
        var marks = new SceneObject("Waymarks");
        var arrows = marks.AddChild("Arrows");
        for (var x = -ArrowPitch; x > -6; x -= ArrowPitch)
            arrows.AddChild("Arrow", door with { X = x } + lift, new Vector3(0, 90, 0)).Show(arrow, paint);
        for (var z = door.Z - ArrowPitch; z > row.Z + ArrowPitch / 2; z -= ArrowPitch)
            arrows.AddChild("Arrow", door with { Z = z } + lift, new Vector3(0, 180, 0)).Show(arrow, paint);
        lesson.PhaseBegun += phase => arrows.Active = phase < OnSeatBlock;

        // Pins in the aisle float over the heads, not in front of the crew beyond them.
        AddGoal(door, greeter, height: 1.85f, InTunnel, InTunnel);
        AddGoal(row, row, height: 1.9f, InFrontGalley, OnAisleAfterSeat);
        AddGoal(seat, seat, height: 1.05f, OnSeatBlock, OnSeatBlock);

        void AddGoal(
            Vector3 place, Vector3 pinOver, float height, BoardingTutorialPhase first, BoardingTutorialPhase last)
        {
            var goal = marks.AddChild("Goal", place + lift);
            goal.Show(ring, paint);
            var sphere = AddPin(goal.AddChild("Float", pinOver - place + Vector3.Up * height));
            lesson.PhaseBegun += phase =>
            {
                // Whoever stands at the row needs no pin in the face.
                goal.Active = phase >= first && phase <= last;
                sphere.SceneObject.Active = phase != OnAisleNearSeat;
                if (sphere.SceneObject.IsActive)
                    sphere.On();
                else
                    sphere.Off();
            };
        }
    }

    private static TutorialSphere AddPin(SceneObject holder)
    {
        var head = holder.AddChild("Pin");
        head.Show(pin, new Material { Color = Palette.SafetyYellow * 0.85f, Gloss = 0.8f });
        head.AddChild("Lamp").Add(new Light { Color = Palette.SafetyYellow, Intensity = 0.15f, Range = 1 });
        holder.Animate(bobbing);
        return head.Add<TutorialSphere>();
    }
}
