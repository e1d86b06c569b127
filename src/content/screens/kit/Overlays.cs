namespace Orlwyn.Content.Screens.Kit;

/// <summary>What every scene lays over its screen, under the names by which the game finds it.</summary>
public static class Overlays
{
    /// <summary>The canvas order of an open list: above every screen, below the fade.</summary>
    public const int ListOrder = 50;

    private const int FadeOrder = 100;

    extension(SceneObject canvas)
    {
        /// <summary>
        /// The black of the screen fade, clear until the fader takes it. It lies on top of everything, unless the
        /// elements added after it are to be seen over the black.
        /// </summary>
        public SceneObject FadePanel(bool onTop = true)
        {
            var panel = canvas.Picture("FadePanel", null).Colored(Color.Clear);
            return onTop ? panel.With(new Canvas { Order = FadeOrder }) : panel;
        }

        /// <summary>The subtitle line at the bottom edge, clear of the move stick. It grows upwards.</summary>
        public SceneObject SubtitleText() =>
            canvas.Caption("SubtitleText", size: 30, align: Anchor.Bottom)
                .Sized(820, 84).At(Anchor.Bottom, 0, 28)
                .Edged(TextEdge.Plate);
    }
}
