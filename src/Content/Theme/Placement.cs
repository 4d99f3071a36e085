namespace Corvane.Content.Theme;

/// <summary>The nine points of a rectangle that a widget can be pinned to.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>Chained calls that size and place a widget. Lengths are canvas units, best kept to multiples of 8.</summary>
public static class Placement
{
    extension(SceneObject widget)
    {
        /// <summary>Gives it a size of its own, and so ends any stretching.</summary>
        public SceneObject Sized(float width, float height) => widget.Wide(width).Tall(height);

        public SceneObject Wide(float width) => widget.Fixed(0, width);

        public SceneObject Tall(float height) => widget.Fixed(1, height);

        /// <summary>
        /// Pins it by one of its points to the same point of its parent. The margins count inwards from an edge, and right
        /// and up from the middle. Along an axis where it stretches, it goes on stretching.
        /// </summary>
        public SceneObject Pin(Anchor anchor, float marginX = 0, float marginY = 0)
        {
            UiRect rect = widget.Rect;
            Vector2 point = new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
            var margin = new Vector2(marginX, marginY);
            for (int axis = 0; axis < 2; axis++)
            {
                if (rect.AnchorMin[axis] != rect.AnchorMax[axis]) continue;
                rect.AnchorMin = rect.AnchorMin.WithAxis(axis, point[axis]);
                rect.AnchorMax = rect.AnchorMax.WithAxis(axis, point[axis]);
                rect.Pivot = rect.Pivot.WithAxis(axis, point[axis]);
                rect.AnchoredPosition = rect.AnchoredPosition.WithAxis(axis, point[axis] == 1 ? -margin[axis] : margin[axis]);
            }
            return widget;
        }

        /// <summary>Sets its anchored position as it stands: right and up.</summary>
        public SceneObject Offset(float x, float y)
        {
            widget.Rect.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Sets the point, in shares of its size, that it is placed by and turns about.</summary>
        public SceneObject Pivoted(float x, float y)
        {
            widget.Rect.Pivot = new Vector2(x, y);
            return widget;
        }

        /// <summary>Fills its parent, but for a margin all round.</summary>
        public SceneObject Stretch(float margin = 0) => widget.Inset(margin, margin, margin, margin);

        public SceneObject Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Stretched(0, left, right).Stretched(1, bottom, top);

        public SceneObject FullWidth(float margin = 0) => widget.Stretched(0, margin, margin);

        public SceneObject FullHeight(float margin = 0) => widget.Stretched(1, margin, margin);

        /// <summary>In a row or column, takes a share of the room that the others leave.</summary>
        public SceneObject Grow(float share = 1) => widget.Set<UiRect>(rect => rect.Grow = share);

        /// <summary>In a row, column, panel or dialog, stays out of the line and keeps to its own anchors.</summary>
        public SceneObject Floating() => widget.Set<UiRect>(rect => rect.Floats = true);

        public SceneObject Clipping() => widget.Set<UiRect>(rect => rect.Clips = true);

        public SceneObject Spaced(float spacing) => widget.Set<Stacker>(stacker => stacker.Spacing = spacing);

        public SceneObject Padded(float sides, float ends) =>
            widget.Set<Stacker>(stacker => stacker.Padding = new Vector2(sides, ends));

        /// <summary>Where the children of a row or column gather when they leave room over.</summary>
        public SceneObject Gathered(Align align) => widget.Set<Stacker>(stacker => stacker.Align = align);

        private SceneObject Fixed(int axis, float length)
        {
            UiRect rect = widget.Rect;
            if (rect.AnchorMin[axis] != rect.AnchorMax[axis])
            {
                (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.WithAxis(axis, 0.5f), rect.AnchorMax.WithAxis(axis, 0.5f));
            }
            rect.Size = rect.Size.WithAxis(axis, length);
            return widget;
        }

        private SceneObject Stretched(int axis, float low, float high)
        {
            UiRect rect = widget.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin.WithAxis(axis, 0), rect.AnchorMax.WithAxis(axis, 1));
            (rect.Pivot, rect.Size) = (rect.Pivot.WithAxis(axis, 0.5f), rect.Size.WithAxis(axis, -low - high));
            rect.AnchoredPosition = rect.AnchoredPosition.WithAxis(axis, (low - high) / 2);
            return widget;
        }
    }

    private static Vector2 WithAxis(this Vector2 vector, int axis, float value) =>
        axis == 0 ? vector with { X = value } : vector with { Y = value };
}
