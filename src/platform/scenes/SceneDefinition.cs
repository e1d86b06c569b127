namespace Orlwyn.Platform.Scenes;

/// <summary>How a scene is made.</summary>
/// <param name="Name">The name that the scene is loaded by.</param>
/// <param name="Build">Makes the scene's objects, on the main thread.</param>
/// <param name="Prepare">
/// Makes slow things (meshes, clips) ahead of a background load. It runs on another thread and touches no scene object.
/// </param>
public sealed record SceneDefinition(string Name, Action Build, Action? Prepare = null);
