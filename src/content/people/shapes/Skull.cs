namespace Orlwyn.Content.People.Shapes;

/// <summary>The surface of a head, on which face, eyes and hair are all laid. Heights count from the eyes.</summary>
internal sealed class Skull(Features features)
{
    public const float Crown = 0.116f;
    public const float Chin = -0.114f;
    public const float Lips = -0.068f;
    public const float EyeSpacing = 0.0325f;

    /// <summary>Above 2, the face is flatter than an ellipse.</summary>
    private const float Flatness = 2.35f;

    private static readonly Profile outline = new(
        new(Chin, 0.014f, 0.076f, -0.04f), new(-0.107f, 0.031f, 0.089f, -0.012f), new(-0.092f, 0.05f, 0.093f, 0.018f),
        new(-0.068f, 0.065f, 0.097f, 0.05f), new(-0.04f, 0.073f, 0.096f, 0.076f), new(0, 0.077f, 0.092f, 0.097f),
        new(0.035f, 0.078f, 0.094f, 0.102f), new(0.072f, 0.069f, 0.082f, 0.092f), new(0.1f, 0.046f, 0.051f, 0.064f),
        new(0.112f, 0.022f, 0.02f, 0.035f), new(Crown, 0, -0.008f, 0.008f));

    /// <summary>The point at some degrees round from the nose towards the right ear, without the features.</summary>
    public Vector3 Bare(float degrees, float height)
    {
        var (_, width, front, back) = GirthAt(height);
        var (sine, cosine, depth) = (Scalar.Sin(degrees), Scalar.Cos(degrees), (front + back) / 2);
        var reach = cosine > 0 ? MathF.Pow(1 - MathF.Pow(MathF.Abs(sine), Flatness), 1 / Flatness) : cosine;
        return new Vector3(width * sine, Skeleton.Eyes.Y + height, front - depth + depth * reach);
    }

    public Vector3 Point(float degrees, float height)
    {
        var point = Bare(degrees, height);
        return degrees < 90 ? point + Vector3.Forward * Relief(point.X, height) : point;
    }

    /// <summary>The point of the face that is seen from the front at a distance from the middle.</summary>
    public Vector3 Front(float x, float height) =>
        Point(MathF.Asin(x / GirthAt(height).Width) * Scalar.DegreesPerRadian, height);

    public static float Bump(float distance, float radius) => MathF.Exp(-distance * distance / (radius * radius));

    private Girth GirthAt(float height)
    {
        var girth = outline.At(height);
        var jaw = Scalar.SmoothStep(-0.02f, -0.1f, height);
        return girth with { Width = girth.Width * Scalar.Lerp(1, features.Jaw, jaw) };
    }

    private float Relief(float x, float y)
    {
        const float Tip = -0.036f;
        var ridge = y > Tip ? Bump(y - Tip, 0.027f) : Bump(y - Tip, 0.0085f);
        var nose = 0.021f * ridge * Bump(x / features.NoseWidth, 0.0085f + 0.004f * Bump(y - Tip, 0.012f))
            + 0.006f * Bump(y + 0.04f, 0.006f) * Bump(MathF.Abs(x) - 0.012f * features.NoseWidth, 0.006f);
        var brow = 0.003f * Bump(y - 0.02f, 0.01f) * Bump(x, 0.06f);
        var socket = -0.004f * Bump(y, 0.014f) * Bump(MathF.Abs(x) - 0.026f, 0.02f);
        var cheek = 0.004f * Bump(y + 0.036f, 0.02f) * Bump(MathF.Abs(x) - 0.044f, 0.02f);
        var lips = 0.0045f * Bump(x, 0.02f) * (Bump(y - Lips - 0.005f, 0.005f) + Bump(y - Lips + 0.006f, 0.005f));
        var chin = 0.004f * Bump(y + 0.102f, 0.01f) * Bump(x, 0.022f);
        return (nose + brow) * features.NoseLength + chin + socket + cheek + lips;
    }
}
