namespace Orlwyn.Game.Shell.Displays;

// Components that a scene may carry, and that have nothing to do on a desktop.

public sealed class GameManager : Component;

public sealed class ScreenShoter : Component;

public sealed class CheckIosAppBridge : Component;
