/*
 * Turns touches into movement of the strip. Step passes each touch to DriveCarousel, which drags
 * the strip along and lets Release decide between a flick, a slow swipe and a tap. A swipe ends in
 * GoToLevel, which glides to a card, and a tap on an open card starts that level. The strip's X is
 * 0 with card 0 centred and falls by levelPanelWidth per card, so card 3 rests at -1020.
 */
namespace Orlwyn.Game.Shell.Menu;

// This part: the strip of cards, which follows the finger and glides to rest on a card. Distances are canvas units.
public sealed partial class MobileMenuManager
{
    /// <summary>The length of strip that each card takes.</summary>
    public const float levelPanelWidth = 340;

    public const int NumOfLevels = 9;

    private const int NoCard = -1;
    private const float LongestTap = 40;
    private const float LongestFlickSeconds = 0.2f;
    private const float FlickPerCard = 120;
    private const int MostCardsPerFlick = 4;
    private const float GlideSeconds = 0.5f;

    private float? swipeStartPos;
    private float swipePrevPos;
    private float swipeStartTime;
    private TimedSequence? glide;

    public int currentLevelCentered { get; private set; }

    /// <summary>The open card that was touched last, or -1.</summary>
    public int touchedLevel { get; set; } = NoCard;

    private Element levelPanel => field ??= SceneObject.Require("Levels/LevelPanel").Require<Element>();

    private float StripX
    {
        get => levelPanel.Position.X;
        set => levelPanel.Position = levelPanel.Position with { X = value };
    }

    public void GoToLevel(int level)
    {
        // Clamped, so that a flick past either end rests on the last card there.
        currentLevelCentered = Math.Clamp(level, 0, NumOfLevels - 1);
        LightPageDot();
        // The old glide has to stop, or two would pull the strip to different places in the same
        // frames.
        glide?.Stop();
        glide = Run(LerpLevels(-levelPanelWidth * currentLevelCentered));
    }

    private void FillCarousel()
    {
        (swipeStartPos, touchedLevel) = (null, NoCard);
        // Starts at 1 because card 0 is open whatever the progress.
        for (var card = 1; card < NumOfLevels; card++)
            LevelCard.ShowProgress(card, levelPanel.SceneObject.Require($"Level_0{card}/Base"));
        LightPageDot();
    }

    private void LightPageDot()
    {
        var points = SceneObject.Require("Levels/PointsPanel");
        for (var card = 0; card < NumOfLevels; card++)
            points.Require($"Point{card}").Require<Image>().Sprite = ChoiceSprites.Radio(card == currentLevelCentered);

        // An arrow that leads nowhere is shown locked.
        points.Require("Previous").Require<Button>().Interactable = currentLevelCentered > 0;
        points.Require("Next").Require<Button>().Interactable = currentLevelCentered < NumOfLevels - 1;
    }

    private void DriveCarousel(Touch touch)
    {
        var x = touch.Position.X / Canvas.Scale;
        if (touch.Phase == TouchPhase.Began)
            (swipeStartPos, swipePrevPos, swipeStartTime) = (x, x, Time.Now);

        // The touch that opened this panel began on another, and is no swipe.
        if (swipeStartPos is not { } start)
            return;
        if (touch.Phase is TouchPhase.Moved or TouchPhase.Ended)
            Drag(x - swipePrevPos);
        swipePrevPos = x;
        if (touch.Phase == TouchPhase.Ended)
            Release(x - start);
    }

    private void Drag(float distance)
    {
        // The end is checked before the move, so a drag can overshoot it a little; the glide that
        // GoToLevel starts on release brings the strip back.
        if ((distance > 0 && StripX < 0) || (distance < 0 && StripX > -levelPanelWidth * (NumOfLevels - 1)))
        {
            glide?.Stop();
            StripX += distance;
        }
    }

    private void Release(float swipeDist)
    {
        if (MathF.Abs(swipeDist) > LongestTap)
        {
            // The swipe may have begun on an open card, which PVTouchPanel then noted; forgetting
            // it keeps a later tap beside the cards from starting that level.
            touchedLevel = NoCard;
            // A slow swipe rests on the nearest card: X at -800 gives 2.35, so card 2. A flick
            // counts from the centred card, and leftward goes up: 200 units left from card 2 is
            // two cards, so card 4.
            GoToLevel(Time.Now - swipeStartTime > LongestFlickSeconds
                ? (int)MathF.Round(StripX / -levelPanelWidth)
                : currentLevelCentered - MathF.Sign(swipeDist) * CardsInFlick(swipeDist));
        }
        else if (touchedLevel != NoCard)
        {
            Run(StartTouchedLevel(touchedLevel));
        }
        else
        {
            GoToLevel(currentLevelCentered);
        }
    }

    private static int CardsInFlick(float swipeDist) =>
        Math.Min(MostCardsPerFlick, (int)MathF.Ceiling(MathF.Abs(swipeDist) / FlickPerCard));

    private IEnumerable<Wait> LerpLevels(float finalX)
    {
        for (var seconds = 0f; seconds < GlideSeconds;)
        {
            seconds += Time.Delta;
            // Starts from the strip's present place, not from where the glide began, so the strip
            // slows as it nears the card.
            StripX = Scalar.Lerp(StripX, finalX, seconds / GlideSeconds);
            yield return Wait.NextFrame;
        }
    }
}
