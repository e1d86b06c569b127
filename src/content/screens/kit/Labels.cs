namespace Orlwyn.Content.Screens.Kit;

/// <summary>Writing on screens. It takes the ink of the surface that it is put on.</summary>
public static class Labels
{
    public const float Heading = 34;
    public const float Body = 24;
    public const float Small = 18;

    private const float EnglishShare = 0.58f;
    private const float SmallestEnglish = 16;
    // At 4:3 a unit is less than a pixel, and 16 of them would blur.
    public const float SmallestEnglishPixels = 15;
    private const float EnglishAlpha = 0.74f;

    extension(SceneObject parent)
    {
        /// <summary>
        /// Chinese over a smaller English line, as on a cabin placard. The label takes the size that its words need,
        /// wrapping at a width if it is given one. The English is the text of its child "English".
        /// </summary>
        public SceneObject Label(
            string name, string chinese, string english, float size = Body, Vector2? align = null,
            float? width = null, bool bold = false)
        {
            var x = (align ?? Anchor.Center).X;
            var label = parent.Caption(name, chinese, size, new Vector2(x, 1), bold);
            var below = label
                .Caption("English", english, MathF.Max(SmallestEnglish, size * EnglishShare), new Vector2(x, 0))
                .Colored(Ink.On(parent).WithAlpha(EnglishAlpha));
            below.Require<Text>().SmallestPixels = SmallestEnglishPixels;

            var room = width ?? float.PositiveInfinity;
            var upper = label.Require<Text>().Measure(room);
            var lower = english == "" ? Vector2.Zero : below.Require<Text>().Measure(room);
            // The spare unit keeps rounding from breaking a line that just fits.
            return label.Sized(width ?? MathF.Max(upper.X, lower.X) + 1, upper.Y + lower.Y + 1);
        }

        /// <summary>One text that fills its parent and shrinks to fit: for what the game writes as it runs.</summary>
        public SceneObject Caption(
            string name, string text = "", float size = Body, Vector2? align = null, bool bold = false) =>
            parent.Area(name).With(new Text
            {
                Value = text,
                FontSize = size,
                Bold = bold,
                Alignment = align ?? Anchor.Center,
                Color = Ink.On(parent),
                ShrinksToFit = true,
            });

        /// <summary>Gives every text in this element a dark edge, for writing straight over the 3D view.</summary>
        public SceneObject Edged(TextEdge edge = TextEdge.Shadow)
        {
            parent.AllInFamily<Text>().ForEach(text => text.Edge = edge);
            return parent;
        }
    }
}
