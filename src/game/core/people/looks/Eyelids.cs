/*
 * Swaps the mesh of the eyes in each frame: shut at the end of every blink period, or for as long
 * as the animator found among the ancestors is in a collapse state. Without an animator the eyes
 * only blink.
 */
namespace Orlwyn.Game.Core.People.Looks;

/// <summary>Lets a person blink, and shuts the eyes of one who is knocked out.</summary>
public sealed class Eyelids : Component
{
    private const float BlinkSeconds = 0.12f;

    private MeshRenderer eyes = null!;
    private AnimationController? animator;
    /// <summary>
    /// Remembered so that the name is searched only when the state changes.
    /// </summary>
    private AnimationState? knownState;
    private bool isUnconscious;
    private float secondsBetweenBlinks;

    public Mesh? Open { get; set; }
    public Mesh? Shut { get; set; }

    protected override void OnStart()
    {
        eyes = Require<MeshRenderer>();
        animator = SceneObject.GetInAncestors<AnimationController>();

        // Everybody's place gives them a rhythm of their own.
        secondsBetweenBlinks = 3 + Scalar.Repeat(SceneObject.Position.X * 7.3f + SceneObject.Position.Z * 3.1f, 2.5f);
    }

    protected override void Step()
    {
        if (animator?.State is { } state && state != knownState)
            (knownState, isUnconscious) = (state, IsCollapse(state.Name));
        // The period lies between 3 and 5.5 seconds. With one of 4, the eyes are shut while the
        // remainder exceeds 3.88.
        var isBlinking = Time.SinceSceneLoad % secondsBetweenBlinks > secondsBetweenBlinks - BlinkSeconds;
        eyes.Mesh = isUnconscious || isBlinking ? Shut : Open;
    }

    private static bool IsCollapse(string state) =>
        state.Contains("KO") || state.Contains("Death") || state.StartsWith("Thrown", StringComparison.Ordinal);
}
