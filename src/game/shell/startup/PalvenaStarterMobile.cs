namespace Orlwyn.Game.Shell.StartUp;

/// <summary>
/// Runs the first scene: settles the stored settings, starts the telemetry, and lets the player through to the
/// knowledge test or the menu once the terms are accepted.
/// </summary>
public sealed class PalvenaStarterMobile : Starter
{
    private const float SecondsBeforeLeaving = 0.5f;

    private float afterWarningDelay;

    private static bool IsRefusedDevice => Device.Model.Contains("amzn") || Device.Model.Contains("Amazon");

    public static void AcceptTerms() => Settings.TermsAccepted = true;

    protected override void OnStart()
    {
        base.OnStart();
        ShowGate(Scene.Require("StarterGUI"));
    }

    protected override void Step()
    {
        if (Settings.TermsAccepted)
        {
            afterWarningDelay += Time.Delta;
            if (afterWarningDelay > SecondsBeforeLeaving)
                SceneLoader.Load(Settings.FirstTestProposed ? SceneNames.Menu : SceneNames.KnowledgeTest);
        }
        else if (Input.WasPressed(Key.Back))
        {
            Device.Quit();
        }
    }

    private static void ShowGate(SceneObject gui)
    {
        if (IsRefusedDevice)
        {
            Settings.TermsAccepted = false;
            gui.Require("AmazonBan").Active = true;
            gui.Require("Terms").Active = false;
        }
        else if (Settings.TermsAccepted)
        {
            gui.Active = false;
        }
    }
}
