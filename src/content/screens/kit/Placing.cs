namespace Orlwyn.Content.Screens.Kit;

/// <summary>
/// Puts elements in their places, in canvas units with y up. Each call gives its object back, so that they chain:
/// <c>card.Picture("Badge", medal).At(Anchor.TopRight, -24, -24).Sized(96, 96)</c>.
/// </summary>
public static class Placing
{
    extension(SceneObject self)
    {
        /// <summary>An empty child that fills this element.</summary>
        public SceneObject Area(string name)
        {
            var child = new SceneObject(name, self);
            child.Add<Element>();
            return child.Fill();
        }

        /// <summary>Fills the parent, short of the same inset on every side.</summary>
        public SceneObject Fill(float inset = 0) => self.Inset(inset, inset, inset, inset);

        /// <summary>Fills the parent, short of an inset on each side.</summary>
        public SceneObject Inset(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            var element = self.Require<Element>();
            (element.AnchorMin, element.AnchorMax, element.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            element.Size = -new Vector2(left + right, top + bottom);
            element.Position = new Vector2(left - right, bottom - top) / 2;
            return self;
        }

        /// <summary>Lays a place of the element on the same place of its parent, and shifts it from there.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            var element = self.Require<Element>();
            element.AnchorMin = element.AnchorMax = element.Pivot = anchor;
            element.Position = new Vector2(x, y);
            return self;
        }

        /// <summary>Gives a fixed size. An element that was stretched is centred instead.</summary>
        public SceneObject Sized(float width, float height)
        {
            var element = self.Require<Element>();
            element.AnchorMin = element.AnchorMax = (element.AnchorMin + element.AnchorMax) / 2;
            element.Size = new Vector2(width, height);
            return self;
        }

        /// <summary>
        /// Lets the height grow with a parent taller than at 16:9, as a 4:3 window is 240 units taller: it is
        /// <paramref name="height"/> in a parent of <paramref name="parentHeight"/>, and takes <paramref name="share"/>
        /// of every unit more. Call it after <c>At</c>: the element's place on the parent stays where it was.
        /// </summary>
        public SceneObject Tall(float height, float share = 1, float parentHeight = Screen.UsualHeight)
        {
            var element = self.Require<Element>();
            var y = element.AnchorMin.Y;
            element.AnchorMin = element.AnchorMin with { Y = y * (1 - share) };
            element.AnchorMax = element.AnchorMax with { Y = y + share * (1 - y) };
            element.Size = element.Size with { Y = height - share * parentHeight };
            return self;
        }

        /// <summary>
        /// Keeps an element that is placed on a point of its parent where it is at 16:9, but moves it up with
        /// <paramref name="share"/> of what a taller parent gains, as the top edge of an element that grows by that
        /// share moves: 1 holds it to the parent's top edge, and 0 to its middle.
        /// </summary>
        public SceneObject ByTop(float share = 1, float parentHeight = Screen.UsualHeight) =>
            self.Towards(0.5f + share / 2, parentHeight);

        /// <summary>The same as <c>ByTop</c> towards the bottom edge.</summary>
        public SceneObject ByBottom(float share = 1, float parentHeight = Screen.UsualHeight) =>
            self.Towards(0.5f - share / 2, parentHeight);

        /// <summary>
        /// Puts the element's middle at a fraction of the parent's height, from its top, so that a column of them
        /// spreads out as the parent grows. The horizontal place stays. Given a <paramref name="share"/>, the element
        /// also grows as <c>Tall</c> makes it, by that share of every unit that the parent has more than
        /// <paramref name="parentHeight"/>.
        /// </summary>
        public SceneObject Down(float fraction, float share = 0, float parentHeight = Screen.UsualHeight)
        {
            var element = self.Require<Element>();
            element.AnchorMin = element.AnchorMin with { Y = 1 - fraction - share / 2 };
            element.AnchorMax = element.AnchorMax with { Y = 1 - fraction + share / 2 };
            element.Pivot = element.Pivot with { Y = 0.5f };
            element.Position = element.Position with { Y = 0 };
            element.Size = element.Size with { Y = element.Size.Y - share * parentHeight };
            return self;
        }

        /// <summary>Stretches over the parent's width, keeping the height and the vertical place.</summary>
        public SceneObject Across(float inset = 0)
        {
            var element = self.Require<Element>();
            element.AnchorMin = element.AnchorMin with { X = 0 };
            element.AnchorMax = element.AnchorMax with { X = 1 };
            element.Pivot = element.Pivot with { X = 0.5f };
            element.Position = element.Position with { X = 0 };
            element.Size = element.Size with { X = -2 * inset };
            return self;
        }

        private SceneObject Towards(float anchorY, float parentHeight)
        {
            var element = self.Require<Element>();
            var shift = (anchorY - element.AnchorMin.Y) * parentHeight;
            element.AnchorMin = element.AnchorMin with { Y = anchorY };
            element.AnchorMax = element.AnchorMax with { Y = anchorY };
            element.Position -= new Vector2(0, shift);
            return self;
        }

        /// <summary>Lines the children up from left to right; an alignment of 0 starts at the left.</summary>
        public SceneObject AsRow(float spacing = 16, float alignment = 0.5f) =>
            self.With(new Layout { Direction = LayoutDirection.Row, Spacing = spacing, Alignment = alignment });

        /// <summary>Lines the children up from top to bottom; an alignment of 0 starts at the top.</summary>
        public SceneObject AsColumn(float spacing = 16, float alignment = 0.5f) =>
            self.With(new Layout { Direction = LayoutDirection.Column, Spacing = spacing, Alignment = alignment });

        public SceneObject With(Component component) => self.Add(component).SceneObject;

        public SceneObject Hidden()
        {
            self.Active = false;
            return self;
        }

        /// <summary>Colours the element's own image or text.</summary>
        public SceneObject Colored(Color color)
        {
            self.Require<Graphic>().Color = color;
            return self;
        }
    }
}
