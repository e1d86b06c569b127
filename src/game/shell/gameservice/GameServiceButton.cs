namespace Orlwyn.Game.Shell.GameService;

/// <summary>
/// The menu's way to the game service: "Deactive" offers the sign-in, and "Active" the service's screens.
/// </summary>
public sealed class GameServiceButton : Component
{
    private SceneObject activePanel = null!;
    private SceneObject deactivePanel = null!;
    private bool preState;

    public static void AuthenticateGameService() => SocialWrapper.Authenticate();

    public static void ShowLeaderboardUI() => SocialWrapper.ShowLeaderboardUI();

    public static void ShowAchievementsUI() => SocialWrapper.ShowAchievementsUI();

    protected override void OnStart() =>
        (activePanel, deactivePanel) = (SceneObject.Require("Active"), SceneObject.Require("Deactive"));

    protected override void Step()
    {
        if (SocialWrapper.Authenticated == preState)
            return;
        preState = SocialWrapper.Authenticated;
        (activePanel.Active, deactivePanel.Active) = (preState, !preState);
    }
}
