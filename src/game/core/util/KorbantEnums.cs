namespace Orlwyn.Game.Core.Util;

/// <summary>The choices that the level manager, the player's controls and the editors share.</summary>
public static class KorbantEnums
{
    public enum CameraAndControlMode
    {
        First_Person_Active,
        First_Person_Active_Plus_Overview,
        First_Person_Passive,
        Auto_Camera_Control,
    }

    public enum FlightPhasesToSimulate { All_Available, Post_Impact_Only }

    public enum KorbantSupportedLanguages { English, Italiano }

    public enum InputDevice { MouseAndKeyboard, XboxController }

    public enum OutputDevice { DesktopMonitor, OculusRift, SonyHMD, MobileDisplay }
}
