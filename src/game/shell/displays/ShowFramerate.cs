/*
 * Counts frames in every step, shown or not, so that the static lastFPS stays current for other
 * readers. The rate is turned into text only when a count closes, and Step hands that same text to
 * the display in between.
 */
using System.Globalization;

namespace Orlwyn.Game.Shell.Displays;

/// <summary>Counts frames, and shows the rate in "ToggleFPSText" while the virtual button has it switched on.</summary>
public sealed class ShowFramerate : Component
{
    public const string ToggleButton = "ToggleFPS";

    private Text? textForFpsDisplay;
    private string lastFpsText = lastFPS.ToString(CultureInfo.InvariantCulture);
    private int fps;
    private float timeA;
    private bool shouldDisplay;
    private bool wasHeld;

    public static int lastFPS { get; private set; } = 60;

    protected override void OnStart() => timeA = Time.RealNow;

    protected override void Step()
    {
        CountFrame();

        var isHeld = Axes.Get(ToggleButton) > 0;
        // Flips on release, not on press, so holding the button down toggles once.
        shouldDisplay ^= wasHeld && !isHeld;
        wasHeld = isHeld;

        if (!textForFpsDisplay.Exists())
            textForFpsDisplay = Scene.Find("ToggleFPSText")?.Get<Text>();
        textForFpsDisplay?.Enabled = shouldDisplay;
        textForFpsDisplay?.Value = lastFpsText;
    }

    private void CountFrame()
    {
        fps++;
        // The count closes on the first frame past one second of real time and is kept undivided.
        if (Time.RealNow - timeA <= 1)
            return;
        (lastFPS, timeA, fps) = (fps, Time.RealNow, 0);
        lastFpsText = lastFPS.ToString(CultureInfo.InvariantCulture);
    }
}
