namespace Orlwyn.Game.Shell.GameService;

/// <summary>
/// One of the local service's own screens. It lies over the menu and has the back key while it is open.
/// </summary>
public sealed class GameServiceScreen : Component
{
    public void Close() => SceneObject.Destroy();

    protected override void Step()
    {
        if (Input.WasPressed(Key.Back))
            Close();
    }
}
