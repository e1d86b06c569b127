namespace Orlwyn.Game.Shell.Menu;

/// <summary>
/// One full-screen panel of a screen that shows its panels one at a time, known by its object's name.
/// </summary>
public sealed class MobileMenu : Component
{
    /// <summary>A closed panel is hidden, and so can neither be used nor get in the pointer's way.</summary>
    public bool IsOpen
    {
        get => SceneObject.Active;
        set => SceneObject.Active = value;
    }
}
