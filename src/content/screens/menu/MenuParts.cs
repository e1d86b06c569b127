using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Content.Screens.Menu;

/// <summary>What the screens that show one panel at a time have in common.</summary>
public static class MenuParts
{
    extension(SceneObject parent)
    {
        /// <summary>A full-screen <see cref="MobileMenu"/>, closed.</summary>
        public SceneObject MenuPanel(string name) =>
            parent.Area(name).Hidden().With(new ElementGroup()).With(new MobileMenu());

        /// <summary>Lets a small control answer to the pointer over a whole row, from its own left edge on.</summary>
        public SceneObject Reaching(float width, float height)
        {
            parent.Area("Reach").With(new Image { Color = Color.Clear }).Sized(width, height).At(Anchor.Left);
            return parent;
        }

        /// <summary>
        /// The two children that <see cref="HeldLoad"/> wants of a loading panel, under its card, which takes
        /// <paramref name="growth"/> of the height that a window taller than 16:9 adds.
        /// </summary>
        public void LoadingPrompt(Action start, float growth = 0)
        {
            parent.Label("LoadingText", "正在加载…", "Loading", 26).At(Anchor.Center, 0, -298).ByBottom(growth);
            parent.PrimaryButton("TouchToStartButton", "点击开始", "Click to start", start, Icons.Play)
                .Sized(340, Buttons.Height).At(Anchor.Center, 0, -298).ByBottom(growth).Hidden();
        }
    }
}
