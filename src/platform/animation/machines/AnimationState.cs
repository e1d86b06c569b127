namespace Orlwyn.Platform.Animation;

/// <summary>A named clip, or several that run in step and are blended by a float parameter.</summary>
public sealed class AnimationState
{
    /// <param name="name">"Name" or "Group.Name"; it answers to both.</param>
    /// <param name="clip">What it plays.</param>
    public AnimationState(string name, Clip clip) => (Name, Clips) = (name, [(0, clip)]);

    /// <param name="name">"Name" or "Group.Name"; it answers to both.</param>
    /// <param name="blendBy">The parameter that chooses.</param>
    /// <param name="clips">Each with the value at which it plays alone, in rising order.</param>
    public AnimationState(string name, string blendBy, params (float At, Clip Clip)[] clips) =>
        (Name, BlendBy, Clips) = (name, blendBy, clips);

    public string Name { get; }

    public string ShortName => field ??= Name[(Name.LastIndexOf('.') + 1)..];

    public string? BlendBy { get; }

    public (float At, Clip Clip)[] Clips { get; }

    /// <summary>The blend is chosen on entry and then kept.</summary>
    public bool KeepsFirstBlend { get; init; }

    /// <summary>A float parameter that turns the root, in degrees a second.</summary>
    public string? SteerBy { get; init; }

    internal Parameter? Blend { get; set; }

    internal Parameter? Steering { get; set; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>For each clip, where each of its joints stands among the machine's.</summary>
    internal int[][] JointSlots { get; set; } = [];
}
