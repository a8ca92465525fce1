namespace Larkspur.Engine.UI;

/// <summary>Draws a tree of rects, parents below children and earlier siblings below later ones.</summary>
internal static class RectPainter
{
    /// <summary>The area from which a group fades as one picture. That takes a layer, too dear for a crowd of health bars.</summary>
    private const float SmallestLayer = 300 * 300;

    /// <summary>Draws a rect whose own space is already the painter's.</summary>
    /// <param name="painter">The painter.</param>
    /// <param name="rect">The root of the branch.</param>
    /// <param name="visible">What the nearest mask shows, in the rect's space.</param>
    /// <param name="outer">The look inherited from above.</param>
    public static void Draw(Painter painter, Rect rect, Box? visible = null, in Look outer = default)
    {
        var alpha = rect.Running<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
        {
            return;
        }

        if (alpha < 1 && rect.Size.X * rect.Size.Y >= SmallestLayer)
        {
            painter.SaveGroup(alpha);
        }
        else
        {
            painter.Save();
            painter.Fade(alpha);
        }

        var box = rect.LocalBox;
        var look = rect.Look.Inside(outer);
        if (look.Swell != 0 && !painter.AtRest)
        {
            painter.Swell(1 + look.Swell, box.Center);
        }

        if (rect.Running<DrawnAsPicture>() is { } picture)
        {
            if (painter.RehearsesNext())
            {
                picture.Draw(painter, box, look);
                painter.CheckRehearsalShare();
            }
        }
        else
        {
            DrawContents(painter, rect, visible, look);
        }

        painter.Restore();
    }

    /// <summary>The rect's own graphics and its children, without its fade and swell.</summary>
    internal static void DrawContents(Painter painter, Rect rect, Box? visible, in Look look)
    {
        var box = rect.LocalBox;
        if (painter.RehearsesNext())
        {
            for (var i = 0; i < rect.Components.Count; i++)
            {
                if (rect.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
                {
                    graphic.Draw(painter, box, look);
                }
            }

            painter.CheckRehearsalShare();
        }

        if (rect.Running<Mask>() is { } mask)
        {
            painter.Clip(box, mask.Radius);
            visible = box;
        }

        DrawChildren(painter, rect, visible, look);
    }

    private static void DrawChildren(Painter painter, Rect rect, Box? visible, in Look look)
    {
        var laidOut = rect.Running<Layout>() is not null;
        for (var i = 0; i < rect.Children.Count && !painter.IsRehearsalCutShort; i++)
        {
            if (rect.Children[i] is not Rect { IsActiveSelf: true } child || child.Running<Canvas>() is not null)
            {
                continue;
            }

            var matrix = child.ToParent;
            if (!Matrix3x2.Invert(matrix, out var inverse))
            {
                continue;
            }

            Box? childVisible = visible is { } area ? Rect.Bounds(area, inverse) : null;
            if (childVisible is { } seen && child.StaysNear(laidOut) && !seen.Overlaps(child.Reach))
            {
                continue;
            }

            painter.Save();
            painter.Transform(matrix);
            Draw(painter, child, childVisible, look);
            painter.Restore();
        }
    }
}
