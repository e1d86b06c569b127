namespace Orlwyn.Game.Shell.Menu;

/// <summary>
/// The touch area of an open card. It only tells the menu; whether that was a tap is for the carousel.
/// </summary>
public sealed class PVTouchPanel(int myLevel) : Component, IPointerListener
{
    public void OnPointerDown(Vector2 position) => MobileMenuManager.instance.touchedLevel = myLevel;

    public void OnPointerUp(Vector2 position) => MobileMenuManager.instance.touchedLevel = myLevel;
}
