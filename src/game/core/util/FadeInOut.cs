namespace Orlwyn.Game.Core.Util;

/// <summary>
/// Fades the scene's "FadePanel" and all sound together. A scene begins black, silent and deaf to the pointer, and
/// stays so until its first <see cref="FadeIn"/>.
/// </summary>
public sealed class FadeInOut : Component
{
    private const float BlockingAlpha = 0.5f;

    private static readonly string[] canvasNames = ["GOMCanvasDesktop", "Canvas", "GUI", "LevelEditorCanvas"];

    private readonly Utility.Fader alphaFader = new(1, Utility.Fader.Directions.down, 3.5f);
    private Image? blackImage;

    // What was left of the picture and the sound when a fade-out that keeps the darkness began.
    private float leastAlpha, leastHush;

    /// <summary>Null in a scene that does not fade.</summary>
    public static FadeInOut instance { get; private set; } = null!;

    /// <summary>Keeps the sound off through the fades of this scene.</summary>
    public static bool mute { get; set; }

    private float Alpha => MathF.Max(leastAlpha, alphaFader.GetCosValue());
    private float Hush => MathF.Max(leastHush, alphaFader.GetValue());

    /// <summary>The unhurried way in which the menu and the editor come up.</summary>
    public static IEnumerable<Wait> OpenScreen()
    {
        yield return Wait.Seconds(0.5f);
        instance.FadeIn(2.5f);
    }

    /// <summary>To black and silence, from clear whatever went before.</summary>
    /// <param name="duration">Seconds.</param>
    /// <param name="keepsDarkness">For a way out that can be taken in the dark: the scene does not show again.</param>
    public void FadeOut(float duration, bool keepsDarkness = false)
    {
        (leastAlpha, leastHush) = keepsDarkness ? (Alpha, Hush) : (0, 0);
        alphaFader.Reset(duration);
        alphaFader.StartFadeUp(1);
    }

    /// <summary>To clear and full volume, from black whatever went before.</summary>
    public void FadeIn(float duration)
    {
        (leastAlpha, leastHush) = (0, 0);
        alphaFader.Reset(duration);
        alphaFader.StartFadeDown(1);
    }

    protected override void OnCreate()
    {
        (instance, mute, SoundListener.Volume) = (this, false, 0);
        ColorPanel();
    }

    protected override void Step()
    {
        if (alphaFader.IsFading)
            SoundListener.Volume = mute ? 0 : 1 - Hush;
        ColorPanel();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }

    private static Image? FindPanel()
    {
        foreach (var name in canvasNames)
        {
            if (Scene.Find(name) is { } canvas)
                return canvas.Find("FadePanel")?.Get<Image>();
        }
        return null;
    }

    private void ColorPanel()
    {
        var alpha = Alpha;
        blackImage ??= FindPanel();
        blackImage?.Color = Color.Black.WithAlpha(alpha);
        blackImage?.CatchesPointer = alpha > BlockingAlpha;
    }
}
