namespace Orlwyn.Game.Levels.Errors;

/// <summary>
/// What a fault lays over the screen: the panel "MessageTextPanel" with a safety tip and its picture, and the blood of
/// "Canvas/BloodPanel".
/// </summary>
public sealed class MessagePanel
{
    /// <summary>Seconds that the panel takes to come and to go.</summary>
    public const float FadeSeconds = 1;

    private const float PlateAlpha = 0.85f;
    private const float BloodSeconds = 0.5f;
    private const float BloodAlpha = 0.6f, PulseAlpha = 0.4f, PulseRadiansASecond = 5;

    private readonly Utility.Fader showMessageFader = new(FadeSeconds);
    private readonly Utility.Fader goreFader = new(BloodSeconds);
    private readonly Image textPanel = Scene.Require("MessageTextPanel").Require<Image>();
    private readonly Image bloodPanel = Scene.Require("Canvas/BloodPanel").Require<Image>();
    private readonly Text gameOverText, englishText;
    private readonly Image gameOverImage;
    private readonly List<Graphic> fading;

    public MessagePanel()
    {
        (gameOverText, gameOverImage) = (Child("GameOverText").Require<Text>(), Child("Image").Require<Image>());
        englishText = Child("EnglishTip").Require<Text>();
        var prompt = textPanel.SceneObject.Find("TouchToContinue")?.AllInFamily<Text>() ?? [];
        fading = [gameOverText, englishText, gameOverImage, .. prompt];
        Draw();
    }

    public SceneObject Child(string name) => textPanel.SceneObject.Require(name);

    /// <param name="tip">It may hold line breaks.</param>
    /// <param name="english">The smaller line under it.</param>
    /// <param name="picture">A name under "GUI/BehaviorSprites/".</param>
    public void FadeIn(string tip, string english, string picture)
    {
        (gameOverText.Value, gameOverImage.Sprite) = (tip, Resources.Load<Sprite>($"GUI/BehaviorSprites/{picture}"));
        englishText.Value = english;
        showMessageFader.StartFadeUp(1);
    }

    public void FadeOut() => showMessageFader.StartFadeDown(1);

    public void BloodUp() => goreFader.StartFadeUp(1);

    public void BloodDown() => goreFader.StartFadeDown(1);

    /// <summary>To be called in every frame.</summary>
    public void Draw()
    {
        var shown = showMessageFader.GetCosValue();
        textPanel.Color = Color.White.WithAlpha(MathF.Min(shown, PlateAlpha));
        foreach (var graphic in fading)
            graphic.Color = Color.White.WithAlpha(shown);

        var pulse = PulseAlpha * (MathF.Sin(PulseRadiansASecond * Time.Now) + 1) / 2;
        bloodPanel.Color =
            Color.White.WithAlpha(goreFader.GetValue() > 0 ? pulse + BloodAlpha * goreFader.GetCosValue() : 0);
    }
}
