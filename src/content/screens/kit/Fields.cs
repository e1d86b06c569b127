/*
 * Builds each interactive control as a tree of plain scene objects, then adds to its root the
 * component that runs it. The child elements come first because that component is handed
 * references to them, such as a slider's fill and handle or a text field's label and caret.
 * Dropdowns and text fields start from the same bordered box. Each finished root is sized and
 * centred in its parent, so a caller places it afterwards, for example with At.
 */
using Orlwyn.Content.Pictures;

namespace Orlwyn.Content.Screens.Kit;

/// <summary>The controls with moving parts: sliders, dropdowns, text fields and scroll lists.</summary>
public static class Fields
{
    /// <summary>The alphabet of a field for a decimal number.</summary>
    public const string Digits = "0123456789.";

    private const float Height = 52;
    private const float Radius = 12;
    private const float Padding = 16;
    private const float HandleSize = 32;
    private const float TextSize = 22;

    extension(SceneObject parent)
    {
        public SceneObject Slider(
            string name, float width, float min, float max, Action<float>? changed = null, bool wholeNumbers = true)
        {
            // The clear image gives the pointer the full 52 units of height to hit, not only the
            // track's 10.
            var root = parent.Area(name).With(new Image { Color = Color.Clear }).Sized(width, Height);
            // Half a handle stays free at both ends, so a handle centred on the track's end keeps
            // within the root: at width 300 the track runs from 16 to 284.
            var track = root.Panel("Track", 0, 10, Palette.Sky, Shapes.Pill).Across(HandleSize / 2);
            var fill = track.Surface("Fill", Palette.Blue, Shapes.Pill);
            var handle = track.Surface("Handle", Palette.SafetyYellow, Shapes.Pill, lift: 3, border: Color.White)
                .Sized(HandleSize, HandleSize);
            var slider = root.Add(new Slider
            {
                Min = min,
                Max = max,
                WholeNumbers = wholeNumbers,
                Value = min,
                Fill = fill.Require<Element>(),
                Handle = handle.Require<Element>(),
            });
            // Bound after Value is set to min, so that assignment cannot reach the handler.
            slider.Changed += changed;
            return root;
        }

        public SceneObject Dropdown(string name, float width, IEnumerable<string> options, Action<int>? changed = null)
        {
            var root = parent.Well(name, width);
            // The right inset equals the height, which keeps a 52-unit square free for the arrow.
            var caption = root.Caption("Label", size: TextSize, align: Anchor.Left).Inset(Padding, right: Height);
            root.Icon(Icons.Down, 22).At(Anchor.Right, -Padding);

            // At must precede Across, as it would undo the stretch. The list's top lies 58 under
            // the root's top, so 6 below its bottom edge.
            var list = root.Surface("List", Color.White, Radius, lift: 8).Hidden()
                .At(Anchor.Top, 0, -Height - 6).Across()
                .With(new Canvas { Order = Overlays.ListOrder })
                .With(new Layout { Direction = LayoutDirection.Column, Padding = 6, FitsChildren = true });
            // A hidden template with a button but no action yet. Its inset of 6 and the caption's
            // 10 add up to Padding, lining the options up with the field's own caption.
            var item = list.Panel("Item", 0, Height - 4, Color.White, radius: 8).Across(6).OnClick(null).Hidden();
            item.Caption("Label", size: TextSize, align: Anchor.Left).Inset(Padding - 6, right: Padding);

            root.Add(new Dropdown { Options = [.. options], Caption = caption.Require<Text>(), ItemTemplate = item })
                .Changed += changed;
            return root;
        }

        /// <summary>A one-line <see cref="TextField"/> that shows a hint while it is empty.</summary>
        public SceneObject Field(string name, float width, string hint = "", string? alphabet = null)
        {
            var root = parent.Well(name, width);
            var window = root.Area("Window").Inset(Padding, right: Padding).With(new Mask());
            var placeholder = window.Caption("Placeholder", hint, TextSize, Anchor.Left).Colored(Palette.Slate);
            // Captions shrink to fit by default; with that and wrapping off, long input keeps its
            // size on one line and the mask cuts it.
            var label = window.Caption("Text", size: TextSize, align: Anchor.Left).Require<Text>();
            (label.Wraps, label.ShrinksToFit) = (false, false);
            var caret = label.SceneObject.Picture("Caret", null).Sized(2, 28).At(Anchor.Left).Colored(Palette.Blue);
            return root.With(new TextField
            {
                Label = label,
                Caret = caret.Require<Element>(),
                Placeholder = placeholder,
                Alphabet = alphabet,
            });
        }

        /// <summary>
        /// A scroll view with a bar. Fill its "Viewport/Content": with a spacing that is a column which grows with
        /// its children, and without one its height is the caller's to set.
        /// </summary>
        public SceneObject ScrollList(string name, float width, float height, float? spacing = null)
        {
            var root = parent.Area(name).With(new Image { Color = Color.Clear }).Sized(width, height);
            var content = root.Area("Viewport").Inset(right: Padding).With(new Mask())
                .Area("Content").At(Anchor.Top).Across();
            // Only null skips the layout; a spacing of 0 still makes a growing column.
            if (spacing is { } gap)
                content.Add(new Layout { Direction = LayoutDirection.Column, Spacing = gap, FitsChildren = true });

            // Leaves a strip 6 wide at the right edge, 10 clear of the viewport.
            var bar = root.Area("Bar").Inset(left: width - 6);
            var thumb = bar.Surface("Thumb", Palette.Slate, Shapes.Pill);
            return root.With(new ScrollView { Content = content.Require<Element>(), Thumb = thumb.Require<Element>() });
        }

        // The surface brings dark ink for its white fill, which captions and icons read when they
        // are created inside it.
        private SceneObject Well(string name, float width) =>
            parent.Surface(name, Color.White, Radius, border: Palette.Sky.Blend(Palette.Slate, 0.3f))
                .Sized(width, Height);
    }
}
