namespace Orlwyn.Content.Screens.Kit;

/// <summary>The buttons of every screen. A button's words are the label "Text" within it.</summary>
public static class Buttons
{
    public const float Width = 260;
    public const float Height = 68;

    private const float Radius = 16;
    private const float Lift = 5;
    private const float IconSize = 30;
    private const float IconInset = 22;

    extension(SceneObject parent)
    {
        /// <summary>Safety yellow, for the one thing that the player most likely wants.</summary>
        public SceneObject PrimaryButton(
            string name, string chinese, string english, Action? clicked, Sprite? icon = null) =>
            parent.Surface(name, FillOf(isPrimary: true), Radius, Lift).Worded(chinese, english, icon).OnClick(clicked);

        public SceneObject SecondaryButton(
            string name, string chinese, string english, Action? clicked, Sprite? icon = null) =>
            parent.Surface(name, FillOf(isPrimary: false), Radius, Lift).Worded(chinese, english, icon).OnClick(clicked);

        /// <summary>Gives a worded button the look of a primary or a secondary one, for a screen whose lead changes.</summary>
        public SceneObject Restyled(bool isPrimary)
        {
            var fill = FillOf(isPrimary);
            parent.Require<Image>().Sprite = Shapes.Plate(fill, Radius, Lift);
            var ink = parent.Require<Ink>();
            ink.Color = Ink.Against(fill).Color;
            foreach (var graphic in parent.AllInFamily<Graphic>())
            {
                if (graphic.SceneObject != parent)
                    graphic.Color = ink.Color.WithAlpha(graphic.Color.A);
            }
            return parent;
        }

        /// <summary>A round button that shows only an icon.</summary>
        public SceneObject IconButton(
            string name, Sprite icon, Action? clicked, float size = 60, Color? color = null, Color? border = null)
        {
            var button = parent.Surface(name, color ?? Palette.Blue, Shapes.Pill, Lift, border).Sized(size, size);
            button.Icon(icon, size / 2);
            return button.OnClick(clicked);
        }

        /// <summary>A second icon in the place of a worded button's own, hidden until the game swaps the two.</summary>
        public SceneObject SpareIcon(string name, Sprite icon) =>
            parent.Icon(icon, IconSize, name).At(Anchor.Left, IconInset).Hidden();

        /// <summary>Makes a button of any element that has an image, or binds one more action to a button.</summary>
        public SceneObject OnClick(Action? clicked)
        {
            (parent.Get<Button>() ?? parent.Add<Button>()).Clicked += clicked;
            parent.Get<Image>()?.CatchesPointer = true;
            return parent;
        }

        private SceneObject Worded(string chinese, string english, Sprite? icon)
        {
            var label = parent.Label("Text", chinese, english, bold: true);
            var words = label.Require<Element>();
            var iconRoom = icon is null ? 0 : IconSize;
            var needed = words.Size.X + 2 * (IconInset + iconRoom);
            if (icon is not null)
                parent.Icon(icon, IconSize).At(Anchor.Left, IconInset);

            // Stretched, the label has room for other words that the game may give it.
            label.Across(IconInset / 2 + iconRoom / 2);
            words.Position = new Vector2(iconRoom / 2, 0);
            return parent.Sized(MathF.Max(Width, needed), Height);
        }
    }

    private static Color FillOf(bool isPrimary) => isPrimary ? Palette.SafetyYellow : Palette.Blue;
}
