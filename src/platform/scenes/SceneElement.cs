using System.Diagnostics.CodeAnalysis;

namespace Orlwyn.Platform.Scenes;

/// <summary>What objects and components share: their removal takes effect at the end of the frame.</summary>
public abstract class SceneElement
{
    /// <summary>True once the element has been removed. Its fields can still be read.</summary>
    public bool IsGone { get; private protected set; }

    /// <summary>Removes the element at the end of this frame; until then it works as before.</summary>
    public void Destroy() => Lifecycle.RemoveAtEndOfFrame(this);

    internal abstract void RemoveNow();
}

public static class SceneElements
{
    /// <summary>False for null, and for a held reference whose element has since been removed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsGone: false };
}
