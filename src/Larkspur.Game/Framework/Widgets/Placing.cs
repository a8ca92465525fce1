namespace Larkspur.Game.Framework;

/// <summary>The fluent vocabulary of views. Every call returns what it was called on.</summary>
public static class Placing
{
    extension(Component component)
    {
        /// <summary>The rect of a component that lives in the interface.</summary>
        public Rect Rect => (Rect)component.Owner;
    }

    extension<T>(T widget)
        where T : IWidget
    {
        public T In(IWidget parent)
        {
            widget.Rect.SetParent(parent.Rect, false);
            return widget;
        }

        public T With(params IWidget[] children)
        {
            foreach (var child in children)
            {
                child.In(widget);
            }

            return widget;
        }

        /// <summary>Pins a point of the widget to the same point of its parent, outside any layout. The y axis points up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = widget.Rect;
            rect.IgnoreLayout = true;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Like <c>At</c>, but pins the widget's centre: for badges, and for whatever scales or turns.</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0) => widget.At(anchor, x, y).Pivot(Anchor.Center);

        public T Pivot(Vector2 pivot)
        {
            widget.Rect.Pivot = pivot;
            return widget;
        }

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Size(float side) => widget.Size(side, side);

        public T Width(float width)
        {
            widget.Rect.SetWidth(width);
            return widget;
        }

        public T Height(float height)
        {
            widget.Rect.SetHeight(height);
            return widget;
        }

        /// <summary>Covers the parent, less the insets.</summary>
        public T Fill(Insets insets = default) => widget.Span(Vector2.Zero, Vector2.One, insets);

        public T Fill(float left, float top, float right, float bottom) => widget.Fill(new Insets(left, top, right, bottom));

        /// <summary>Covers the part of the parent between two fractions of its size, less the insets.</summary>
        public T Span(Vector2 from, Vector2 to, Insets insets = default)
        {
            var rect = widget.Rect;
            rect.IgnoreLayout = true;
            (rect.AnchorMin, rect.AnchorMax) = (from, to);
            rect.SizeDelta = -insets.Total;
            rect.AutoWidth = rect.AutoHeight = false;
            rect.AnchoredPosition = new Vector2(insets.Left, insets.Bottom) - (insets.Total * rect.Pivot);
            return widget;
        }

        /// <summary>A strip across the top of the parent.</summary>
        public T DockTop(float height, float sides = 0, float offset = 0) =>
            widget.Pivot(Anchor.Top).Span(Anchor.TopLeft, Anchor.TopRight, new Insets(sides, offset, sides, -offset - height));

        public T DockBottom(float height, float sides = 0, float offset = 0) =>
            widget.Pivot(Anchor.Bottom).Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(sides, -offset - height, sides, offset));

        /// <summary>Takes a share of the room left over in a row or column.</summary>
        public T Grow(float weight = 1)
        {
            widget.Rect.GrowWeight = weight;
            return widget;
        }

        /// <summary>Gives up the widget's own width, so that it spans its column.</summary>
        public T Stretch()
        {
            widget.Rect.AutoWidth = true;
            return widget;
        }

        public T Column(float gap, params IWidget[] children)
        {
            widget.Rect.GetOrAdd<ColumnLayout>().Spacing = gap;
            return widget.With(children);
        }

        public T Row(float gap, params IWidget[] children)
        {
            widget.Rect.GetOrAdd<RowLayout>().Spacing = gap;
            return widget.With(children);
        }

        public T Grid(int columns, Vector2 cell, float gap, params IWidget[] children)
        {
            var grid = widget.Rect.GetOrAdd<GridLayout>();
            (grid.Columns, grid.CellSize, grid.Spacing) = (columns, cell, new Vector2(gap));
            return widget.With(children);
        }

        /// <summary>The inner margins of the widget's column, row or grid.</summary>
        public T Padding(Insets padding)
        {
            LayoutOf(widget).Padding = padding;
            return widget;
        }

        public T Padding(float sides, float ends) => widget.Padding(new Insets(sides, ends));

        /// <summary>Where the children of the widget's column, row or grid gather.</summary>
        public T Align(Vector2 anchor)
        {
            LayoutOf(widget).Alignment = anchor;
            return widget;
        }

        public T Named(string name)
        {
            widget.Rect.Name = name;
            return widget;
        }

        public T Tagged(string tag)
        {
            widget.Rect.Tag = tag;
            return widget;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            widget.Rect.SetActive(false);
            return widget;
        }

        public T Rotated(float degrees)
        {
            widget.Rect.Angle = degrees;
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.Rect.LocalScale = new Vector3(scale);
            return widget;
        }

        /// <summary>Clips the widget's children to its rect.</summary>
        public T Masked(float radius = 0)
        {
            widget.Rect.GetOrAdd<Mask>().Radius = radius;
            return widget;
        }

        /// <summary>The widget's canvas group, added when first asked for.</summary>
        public CanvasGroup Group() => widget.Rect.GetOrAdd<CanvasGroup>();
    }

    private static Layout LayoutOf(IWidget widget) =>
        widget.Rect.Get<Layout>() ?? throw new InvalidOperationException($"'{widget.Rect.Name}' needs a column, row or grid first.");
}
