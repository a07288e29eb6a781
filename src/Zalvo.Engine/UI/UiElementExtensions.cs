namespace Zalvo.Engine.UI;

/// <summary>Chainable calls that let a screen be written as one tree. Each returns the element it was called on.</summary>
public static class UiElementExtensions
{
    extension<T>(T element) where T : UiElement
    {
        public T Named(string name)
        {
            element.Owner.Name = name;
            return element;
        }

        /// <summary>Adds children, drawn in the given order over this element.</summary>
        public T With(params ReadOnlySpan<UiElement> children)
        {
            foreach (var child in children)
                element.Owner.AddChild(child.Owner);
            return element;
        }

        /// <summary>Adds components to the element's own object.</summary>
        public T Having(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                element.Owner.Add(component);
            return element;
        }

        public T Sized(float width, float height) => element.Wide(width).High(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width)
        {
            element.Rect.FixedWidth = width;
            return element;
        }

        public T High(float height)
        {
            element.Rect.FixedHeight = height;
            return element;
        }

        /// <summary>Keeps its width in a tight row, where the others shrink to make room for it.</summary>
        public T KeepingWidth()
        {
            element.Rect.KeepsWidth = true;
            return element;
        }

        /// <summary>Takes a share of the room left over in a row or column.</summary>
        public T Flexible(float share = 1)
        {
            element.Rect.Flex = share;
            return element;
        }

        /// <summary>Pins a point of the element to the same point of its parent, moved right and up, outside any row or column.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = element.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor, anchor, anchor);
            (rect.AnchoredPosition, rect.IgnoresLayout) = (new Vector2(x, y), true);
            return element;
        }

        /// <summary>
        /// Like <see cref="At"/>, but it is the element's centre that is pinned, so it scales and turns about its middle.
        /// </summary>
        public T CentredAt(Vector2 anchor, float x = 0, float y = 0)
        {
            element.At(anchor, x, y).Rect.Pivot = Anchor.Centre;
            return element;
        }

        /// <summary>Covers the parent, less the margins, outside any row or column.</summary>
        public T Stretched(Insets margins = default)
        {
            var rect = element.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Margins, rect.IgnoresLayout) = (Vector2.Zero, Vector2.One, margins, true);
            return element;
        }

        /// <summary>Spans the parent's width at a distance below its top edge.</summary>
        public T AlongTop(float below = 0, float sideMargin = 0) => element.Along(Anchor.Top, -below, sideMargin);

        /// <summary>Spans the parent's width at a distance above its bottom edge.</summary>
        public T AlongBottom(float above = 0, float sideMargin = 0) => element.Along(Anchor.Bottom, above, sideMargin);

        /// <summary>Keeps the pointer from whatever is behind.</summary>
        public T Blocking()
        {
            element.Rect.BlocksPointer = true;
            return element;
        }

        /// <summary>Starts with its object switched off.</summary>
        public T Hidden()
        {
            element.Owner.Active = false;
            return element;
        }

        private T Along(Vector2 edge, float y, float sideMargin)
        {
            var rect = element.At(edge, 0, y).Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Margins) = (edge with { X = 0 }, edge with { X = 1 }, new Insets(sideMargin, 0));
            return element;
        }
    }
}
