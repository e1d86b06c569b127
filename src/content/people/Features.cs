namespace Orlwyn.Content.People;

/// <summary>The cut of a face. Each measure is 1 on an average one.</summary>
internal sealed record Features(float Jaw, float NoseLength, float NoseWidth, float EyeHeight)
{
    /// <summary>The face that hair is fitted to; the others differ from it only where no hair lies.</summary>
    public static readonly Features Average = new(1, 1, 1, 1);

    /// <summary>How far the outer corners of the eyes lie above the inner, in metres.</summary>
    public float EyeSlant { get; init; } = 0.001f;
}
