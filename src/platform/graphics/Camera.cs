namespace Orlwyn.Platform.Graphics;

/// <summary>Looks along its object's +z. Live cameras are drawn in the order in which they were switched on.</summary>
public sealed class Camera : Component
{
    private Frustum frustum;
    private int frustumFrame = -1;

    public static Roster<Camera> Live { get; } = new();

    /// <summary>What a camera sees unless it is set to zoom in or out.</summary>
    public const float UsualFieldOfView = 62;

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = UsualFieldOfView;

    public float NearClip { get; set; } = 0.05f;
    public float FarClip { get; set; } = 10000;

    /// <summary>The share of the window that it draws into.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Width over height of what it sees, when that is not to follow the shape of its viewport.</summary>
    public float? FixedAspect { get; set; }

    public float Aspect => FixedAspect ?? Screen.Width * Viewport.Width / (Screen.Height * Viewport.Height);

    /// <summary>Takes world points to the camera's own space, whatever the scale of what carries it.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-SceneObject.Position)
        * Matrix4x4.CreateFromQuaternion(SceneObject.Rotation.Inverted);

    /// <summary>Takes the camera's space to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var zoom = 1 / MathF.Tan(FieldOfView / 2 * Scalar.RadiansPerDegree);
            var depth = FarClip - NearClip;
            return new Matrix4x4(
                zoom / Aspect, 0, 0, 0,
                0, zoom, 0, 0,
                0, 0, (FarClip + NearClip) / depth, 1,
                0, 0, -2 * FarClip * NearClip / depth, 0);
        }
    }

    /// <summary>Whether a box lies in some camera's view, as that stood when first asked in this frame.</summary>
    public static bool AnySees(in Bounds bounds)
    {
        foreach (var camera in Live)
        {
            if (camera.frustumFrame != Time.Frame)
                (camera.frustum, camera.frustumFrame) = (new Frustum(camera.View * camera.Projection), Time.Frame);
            if (camera.frustum.Meets(bounds))
                return true;
        }
        return false;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
