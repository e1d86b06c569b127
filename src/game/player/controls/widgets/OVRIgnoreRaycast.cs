namespace Orlwyn.Game.Player.Controls.Widgets;

/// <summary>Lets the pointer pass through its element and everything on it.</summary>
public sealed class OVRIgnoreRaycast : Component, IHitFilter
{
    public static bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) => false;

    public bool Catches(Vector2 position) => IsRaycastLocationValid(position, null);
}
