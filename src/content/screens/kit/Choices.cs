using Orlwyn.Content.Pictures;

namespace Orlwyn.Content.Screens.Kit;

/// <summary>
/// Switches, check boxes, radio buttons and choice tiles. Each is a <see cref="Toggle"/>; a screen whose rules set
/// the sprite themselves wants <c>MarkButton</c>.
/// </summary>
public static class Choices
{
    private const float MarkHeight = 40;
    private const float WordsGap = 14;
    private const float TileRadius = 16;

    extension(SceneObject parent)
    {
        public SceneObject Switch(string name, string chinese, string english, Action<bool>? changed = null) =>
            parent.Mark(name, Marks.SwitchOff, chinese, english).Toggling(Marks.SwitchOn, changed, null);

        public SceneObject CheckBox(string name, string chinese, string english, Action<bool>? changed = null) =>
            parent.Mark(name, Marks.CheckOff, chinese, english).Toggling(Marks.CheckOn, changed, null);

        /// <summary>One of several: all with the same parent form a group.</summary>
        public SceneObject Radio(string name, string chinese, string english, Action<bool>? changed = null) =>
            parent.Mark(name, Marks.RadioOff, chinese, english).Toggling(Marks.RadioOn, changed, parent.Group());

        /// <summary>
        /// A card, to be filled with a picture and words, that turns yellow when on. Exclusive ones with the same
        /// parent form a group.
        /// </summary>
        public SceneObject ChoiceTile(
            string name, float width, float height, Action<bool>? changed = null, bool exclusive = true)
        {
            var chosen = Shapes.Plate(Palette.SafetyYellow, TileRadius, lift: 5);
            return parent.Surface(name, Color.White, TileRadius, border: Palette.Sky)
                .Sized(width, height)
                .Toggling(chosen, changed, exclusive ? parent.Group() : null);
        }

        /// <summary>A button whose own image is one of <see cref="Marks"/>, with its words to the right.</summary>
        public SceneObject MarkButton(string name, Sprite mark, string chinese, string english, Action? clicked) =>
            parent.Mark(name, mark, chinese, english).OnClick(clicked);

        // The element is the mark alone. The words hang off its right edge, and answer to the pointer too.
        private SceneObject Mark(string name, Sprite sprite, string chinese, string english)
        {
            var width = MarkHeight * sprite.NaturalSize!.Value.X / sprite.NaturalSize.Value.Y;
            var mark = parent.Area(name).With(new Image { Sprite = sprite }).Sized(width, MarkHeight);
            var words = mark.Label("Text", chinese, english, align: Anchor.Left).At(Anchor.Left, width + WordsGap);
            words.Require<Text>().CatchesPointer = true;
            return mark;
        }

        private SceneObject Toggling(Sprite on, Action<bool>? changed, ToggleGroup? group)
        {
            var mark = parent.Require<Image>();
            var toggle = parent.Add(new Toggle { Mark = mark, OnSprite = on, OffSprite = mark.Sprite, Group = group });
            toggle.Changed += changed;
            return parent;
        }

        private ToggleGroup Group() => parent.Get<ToggleGroup>() ?? parent.Add<ToggleGroup>();
    }
}
