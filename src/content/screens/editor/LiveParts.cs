using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;

namespace Orlwyn.Content.Screens.Editor;

/// <summary>Parts of a screen that follow what is being edited, so that the editors need not know of them.</summary>
internal static class LiveParts
{
    extension(SceneObject element)
    {
        /// <summary>Reads a value every frame, and shows it whenever it has changed.</summary>
        public SceneObject Following<T>(Func<T> read, Action<T> show) => element.With(new Follower<T>(read, show));

        /// <summary>A picture that is drawn anew whenever its subject changes.</summary>
        public SceneObject LivePicture<T>(string name, float width, float height, Func<T> read, Action<Pen, T> draw)
        {
            var picture = element.Picture(name, null).Sized(width, height);
            var image = picture.Require<Image>();
            image.Sprite = Pen.Sprite(width, height, _ => { });
            return picture.Following(
                read, subject => image.Sprite = Pen.Sprite(width, height, pen => draw(pen, subject)));
        }

        /// <summary>Puts a padlock on a control, once it is in its place, for as long as it is locked.</summary>
        public SceneObject WithPadlock()
        {
            // A locked control pales with all that is in it, so the padlock lies beside it in the family.
            var (place, control) = (element.Require<Element>(), element.Require<Control>());
            var cover = element.Parent!.Area($"{element.Name}Lock")
                .At(place.Pivot, place.Position.X, place.Position.Y).Sized(place.Size.X, place.Size.Y);
            var padlock = cover.Picture("Padlock", Padlock).Sized(36, 36).At(Anchor.TopRight, 6, 6).Hidden();
            cover.Following(() => control.Interactable, isOpen => padlock.Active = !isOpen);
            return element;
        }
    }

    public static Sprite Padlock { get; } = Pen.Sprite(36, 36, pen =>
    {
        pen.Outlined(Paths.Circle(18, 18, 15.5f), Palette.Night, Color.White, 2);
        pen.Place(Icons.Lock, 18, 17.5f, 19);
    });

    private sealed class Follower<T>(Func<T> read, Action<T> show) : Component
    {
        private T? shown;
        private bool hasShown;

        protected override void LateStep()
        {
            var now = read();
            if (hasShown && EqualityComparer<T>.Default.Equals(now, shown))
                return;
            (shown, hasShown) = (now, true);
            show(now);
        }
    }
}
