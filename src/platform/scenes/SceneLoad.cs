namespace Orlwyn.Platform.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private readonly Task preparation;

    internal SceneLoad(SceneDefinition definition, bool isAdditive, Task preparation) =>
        (Definition, IsAdditive, this.preparation) = (definition, isAdditive, preparation);

    /// <summary>While this is false, a scene that is ready is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsReady => preparation.IsCompleted;

    /// <summary>The scene's objects stand and their creation hooks have run.</summary>
    public bool IsDone { get; internal set; }

    internal SceneDefinition Definition { get; }
    internal bool IsAdditive { get; }
}
