using Orlwyn.Content.Pictures;
using Orlwyn.Content.Pictures.Editor;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Content.Screens.Menu;
using Orlwyn.Game.Missions.Editor;

namespace Orlwyn.Content.Screens.Editor;

/// <summary>The page that both editors are laid out on: a title, the steps, a body, a hint and the way on.</summary>
internal static class EditorParts
{
    public const float BodyWidth = 1216;
    public const float BodyHeight = 500;
    public const float Gap = 16;
    public const float BesideThePlan = (BodyWidth - DamagePlan.Width) / 2 - Gap;

    private const float FootY = 24;

    /// <summary>The body's middle, over the page's: the body starts just under the title.</summary>
    private const float BodyY = Screen.UsualHeight / 2f - Panels.TitleBarHeight - 4 - BodyHeight / 2;

    extension(SceneObject parent)
    {
        /// <summary>
        /// A closed panel of one width in the middle of a window of any shape. A taller window than 16:9 keeps the
        /// title at the top and the foot at the bottom, and gives the room between them to the body.
        /// </summary>
        public SceneObject Page(string name, string chinese, string english, Action? back)
        {
            var page = parent.MenuPanel(name).Sized(Screen.UsualWidth, Screen.UsualHeight).Tall(Screen.UsualHeight);
            page.TitleBar(chinese, english, back);
            return page;
        }

        /// <summary>
        /// The body under the title. A body whose parts follow its edges may take a <paramref name="growth"/> of the
        /// room that a window taller than 16:9 adds; any other stays as it is in the middle of that room.
        /// </summary>
        public SceneObject Body(float growth = 0) =>
            parent.Area("Body").Sized(BodyWidth, BodyHeight).At(Anchor.Center, 0, BodyY).Tall(BodyHeight, growth);

        public SceneObject BodyCard(float growth = 0) =>
            parent.Body(growth).Card("Card", BodyWidth, BodyHeight).Fill();

        /// <summary>The steps as a chain of icons: done, present and to come.</summary>
        public SceneObject WithSteps(IReadOnlyList<Sprite> icons, int present)
        {
            const float Pitch = 76, Size = 48;
            var chain = parent.Area("Steps").Sized((icons.Count - 1) * Pitch + Size, Size)
                .At(Anchor.TopRight, -Panels.Margin, -28);
            foreach (var (step, icon) in icons.Index())
            {
                var color = step < present ? Palette.ExitGreen : step == present ? Palette.SafetyYellow : Palette.Blue;
                if (step > 0)
                    chain.Panel("Link", Pitch - Size - 8, 4, step <= present ? Palette.ExitGreen : Palette.Blue)
                        .At(Anchor.Left, (step - 1) * Pitch + Size + 4);
                chain.Panel($"Step{step + 1}", Size, Size, color, Shapes.Pill).At(Anchor.Left, step * Pitch)
                    .Icon(icon, 26);
            }
            return parent;
        }

        public SceneObject Hint(string chinese, string english, Sprite? icon = null, string name = "Hint")
        {
            var hint = parent.Area(name).Sized(640, Buttons.Height).At(Anchor.BottomLeft, Panels.Margin, FootY);
            hint.Icon(icon ?? Icons.Info, 30).At(Anchor.Left).Colored(Palette.SafetyYellow);
            hint.Label("Text", chinese, english, 20, Anchor.Left).At(Anchor.Left, 44);
            return hint;
        }

        /// <summary>Puts a button at the page's foot, the first at the right edge.</summary>
        public SceneObject AtFoot(int place = 0) =>
            parent.At(Anchor.BottomRight, -Panels.Margin - place * (Buttons.Width + Gap), FootY);

        public SceneObject NextButton(Action next) =>
            parent.PrimaryButton("NextButton", "下一步", "Next", next, Icons.Next).AtFoot();

        public SceneObject LiveCabin(Func<CabinSketch> sketch) =>
            parent.LivePicture("Cabin", CabinPlan.Width, CabinPlan.Height, sketch, CabinPlan.Draw);

        /// <summary>
        /// The plan in the middle of a body, with lines from the controls beside it to their components.
        /// </summary>
        public SceneObject LiveDamagePlan(Func<Wreck> wreck, params IReadOnlyList<Lead> leads) =>
            parent.LivePicture(
                "Plan", DamagePlan.Width, DamagePlan.Height, wreck, (pen, it) => DamagePlan.Draw(pen, it, leads));
    }
}
