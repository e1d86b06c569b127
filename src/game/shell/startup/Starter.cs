/*
 * Creates the telemetry store in OnCreate because OnStart already needs it: saveData and sendData
 * silently do nothing while no store exists.
 */
using Orlwyn.Game.Shell.Telemetry;

namespace Orlwyn.Game.Shell.StartUp;

/// <summary>
/// Starts the telemetry store and settles the stored settings, in whichever scene the program begins.
/// </summary>
public class Starter : Component
{
    protected override void OnCreate()
    {
        if (Scene.Find("DBManager(Clone)") is null)
            Resources.Instantiate(DBManager.Template);
    }

    protected override void OnStart()
    {
        Settings.Language = "English";
        Settings.WriteDefaults();
        SetUpScreen();
        // An empty DeviceID marks a first start; saving the profile fills it. SetUpScreen must run
        // earlier, since the profile reads the sizes it stores.
        if (Settings.DeviceID == "")
        {
            Settings.TotalAppUsage = 0;
            DeviceProfile.SaveAtFirstStart();
        }
        // Queued after the save, so a first start's profile can go up at once.
        DBManager.sendData();
    }

    private static void SetUpScreen()
    {
        var (width, height) = Screen.DisplaySize;
        (Settings.MobileMaxWidth, Settings.MobileMaxHeight, Settings.MobileMaxDPI) = (width, height, (int)Screen.Dpi);
        Screen.RequestResolution(width / 2, height / 2);
        Quality.Level = Settings.MobileQuality;
    }
}
