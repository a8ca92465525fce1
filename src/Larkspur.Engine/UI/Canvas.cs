namespace Larkspur.Engine.UI;

/// <summary>
/// Puts a tree of rects on the screen. Higher sort orders lie on top, and among equals the canvas activated last.
/// A canvas inside another lifts its branch out of the sibling order, but never below the canvas around it.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly List<Canvas> Active = [];

    public int SortOrder { get; set; }

    /// <summary>The order that it is drawn at: its own, or that of a canvas around it if higher.</summary>
    public int EffectiveOrder
    {
        get
        {
            var order = SortOrder;
            for (var rect = Rect.Parent as Rect; rect is not null; rect = rect.Parent as Rect)
            {
                order = Math.Max(order, rect.Running<Canvas>()?.SortOrder ?? order);
            }

            return order;
        }
    }

    /// <summary>Makes a rect that covers the virtual screen.</summary>
    public static Rect Create(string name, int sortOrder, SceneObject? parent = null)
    {
        var size = new Vector2(Screen.Width, Screen.Height);
        var rect = new Rect(name, parent) { SizeDelta = size };
        rect.Position = new Vector3(size / 2, 0);
        rect.Add<Canvas>().SortOrder = sortOrder;
        return rect;
    }

    /// <summary>The topmost rect that stops a finger at a screen position.</summary>
    public static Rect? HitTest(Vector2 position)
    {
        Sort();
        for (var i = Active.Count - 1; i >= 0; i--)
        {
            var root = Active[i].Rect;
            if (root.LetsTouchesIn && Hit(root, position, root.ToScreen) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The control that a finger at a screen position would reach, usable or not.</summary>
    public static Control? ControlAt(Vector2 position)
    {
        for (var rect = HitTest(position); rect is not null; rect = rect.TouchParent)
        {
            if (rect.Running<Control>() is { } control)
            {
                return control;
            }
        }

        return null;
    }

    /// <summary>The active canvases as they are drawn, the lowest first.</summary>
    public static IReadOnlyList<Canvas> InDrawingOrder()
    {
        Sort();
        return Active;
    }

    /// <summary>Brings every canvas's layout up to date. The stage does so once a frame.</summary>
    public static void UpdateLayouts()
    {
        foreach (var canvas in Active)
        {
            canvas.Rect.RebuildLayout();
        }
    }

    /// <summary>Moves this canvas, and those inside it, above all others of the same sort order.</summary>
    public void BringToFront()
    {
        // Without a sort by a flag: code compiled ahead of time has none ready, and the first pop-up would wait for its making.
        var lifted = Active.FindAll(canvas => canvas.Rect.IsInside(Rect));
        Active.RemoveAll(lifted.Contains);
        if (lifted.Remove(this))
        {
            Active.Add(this);
        }

        Active.AddRange(lifted);
    }

    internal static void DrawAll(Painter painter)
    {
        UpdateLayouts();
        Sort();
        foreach (var canvas in Active)
        {
            var inherited = (canvas.Rect.Parent as Rect)?.Opacity ?? 1;
            if (inherited > 0)
            {
                painter.Save();
                painter.Fade(inherited);
                painter.Transform(canvas.Rect.ToScreen);
                RectPainter.Draw(painter, canvas.Rect);
                painter.Restore();
            }
        }
    }

    protected override void OnActivate() => Active.Add(this);

    protected override void OnDeactivate() => Active.Remove(this);

    /// <summary>An insertion sort: stable, free of allocation, and a single pass when nothing has changed.</summary>
    private static void Sort()
    {
        for (var i = 1; i < Active.Count; i++)
        {
            for (var j = i; j > 0 && Active[j - 1].EffectiveOrder > Active[j].EffectiveOrder; j--)
            {
                (Active[j - 1], Active[j]) = (Active[j], Active[j - 1]);
            }
        }
    }

    /// <param name="rect">The root of the branch.</param>
    /// <param name="position">The finger's screen position.</param>
    /// <param name="toScreen">From the rect's own space to the screen.</param>
    /// <param name="masked">Whether a mask lies above, where a long list's items far from the finger are passed by as in drawing.</param>
    /// <param name="staysNear">Whether the branch keeps within the rect's reach.</param>
    private static Rect? Hit(Rect rect, Vector2 position, in Matrix3x2 toScreen, bool masked = false, bool staysNear = false)
    {
        if (rect.Running<CanvasGroup>() is { BlocksTouches: false } || !Matrix3x2.Invert(toScreen, out var toLocal))
        {
            return null;
        }

        var local = Vector2.Transform(position, toLocal);
        if (masked && staysNear && !rect.Reach.Contains(local))
        {
            return null;
        }

        var inside = rect.LocalBox.Contains(local);
        var mask = rect.Running<Mask>() is not null;
        if (inside || !mask)
        {
            masked |= mask;
            var laidOut = rect.Running<Layout>() is not null;
            for (var i = rect.Children.Count - 1; i >= 0; i--)
            {
                if (rect.Children[i] is Rect { IsActiveSelf: true } child
                    && child.Running<Canvas>() is null
                    && Hit(child, position, child.ToParent * toScreen, masked, child.StaysNear(laidOut)) is { } hit)
                {
                    return hit;
                }
            }
        }

        return inside && (rect.Running<Control>() is not null || rect.Running<Graphic>() is { BlocksTouches: true }) ? rect : null;
    }
}
