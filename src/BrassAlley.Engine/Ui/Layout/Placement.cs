namespace BrassAlley.Engine.Ui;

/// <summary>Chainable ways to size and place a piece of UI in a template.</summary>
public static class Placement
{
    extension<T>(T element)
        where T : ISceneObject
    {
        /// <summary>Fixes the width, the height or both; what is left out stays as it was.</summary>
        public T Sized(float? width = null, float? height = null)
        {
            var rect = element.Node.Rect;
            (rect.Width, rect.Height) = (width ?? rect.Width, height ?? rect.Height);
            return element;
        }

        public T AtLeast(float width = 0, float height = 0)
        {
            element.Node.Rect.MinSize = new Vector2(width, height);
            return element;
        }

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        {
            element.Node.Rect.MaxSize = new Vector2(width, height);
            return element;
        }

        /// <summary>Takes a share of the spare length in a row or a column.</summary>
        public T Grow(float share = 1)
        {
            element.Node.Rect.Grow = share;
            return element;
        }

        /// <summary>Ties an <see cref="Anchor"/> point to the same point of the parent, outside any layout; y is up.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null)
        {
            var rect = element.Node.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor, anchor, pivot ?? anchor);
            (rect.Offset, rect.Floats) = (new Vector2(x, y), true);
            return element;
        }

        /// <summary>Covers the parent, outside any layout.</summary>
        public T Stretched(Insets margin = default)
        {
            var rect = element.Node.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Margin, rect.Floats) = (Anchor.BottomLeft, Anchor.TopRight, margin, true);
            return element;
        }

        /// <summary>Spans the parent's width at the height of an <see cref="Anchor"/> point, outside any layout.</summary>
        public T Spanning(Vector2 anchor, float y = 0, float sideMargin = 0)
        {
            var rect = element.Pinned(anchor with { X = 0.5f }, 0, y).Node.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Margin) = (anchor with { X = 0 }, anchor with { X = 1 }, sideMargin);
            return element;
        }
    }
}
