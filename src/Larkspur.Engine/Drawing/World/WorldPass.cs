using System.Runtime.InteropServices;

namespace Larkspur.Engine.Drawing;

/// <summary>
/// Draws what the main camera sees. It finds the renderers by walking the scenes, so they cost nothing in frames that are not drawn.
/// </summary>
internal sealed class WorldPass
{
    private readonly List<DrawEntry> queue = [];
    private Box ground;

    public void Draw(Painter painter)
    {
        var camera = Camera.Main;
        ground = camera.VisibleGround;
        queue.Clear();
        for (var i = 0; i < Stage.Scenes.Count; i++)
        {
            Collect(CollectionsMarshal.AsSpan(Stage.Scenes[i].RootList), Placement.World, queue);
        }

        Collect(CollectionsMarshal.AsSpan(Stage.Survivors.RootList), Placement.World, queue);

        painter.FillRect(Screen.Bounds, camera.Background);
        painter.Save();
        painter.Transform(camera.GroundToScreen);
        Draw(painter, queue);
        painter.Restore();
    }

    private static void Draw(Painter painter, List<DrawEntry> entries)
    {
        entries.Sort();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            var depth = painter.SaveDepth;
            painter.Save();
            if (entry.Item is SortingGroup group)
            {
                painter.Fade(group.Alpha);
                Draw(painter, group.Members);
            }
            else
            {
                Draw(painter, (Renderer)entry.Item);
            }

            painter.RestoreTo(depth);
        }
    }

    private static void Draw(Painter painter, Renderer renderer)
    {
        try
        {
            painter.Transform(renderer.ToGround);
            renderer.Paint(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Thousands of objects are walked in every frame, so the walk reads spans, passes by branches with nothing to draw, and
    // finds a group in the same look at the components that finds the renderers.
    private void Collect(ReadOnlySpan<SceneObject> nodes, in Placement parent, List<DrawEntry> entries)
    {
        foreach (var node in nodes)
        {
            if (node.IsActive && node.DrawnBelow > 0)
            {
                Collect(node, parent.Child(node), entries);
            }
        }
    }

    private void Collect(SceneObject node, in Placement placement, List<DrawEntry> entries)
    {
        var components = node.ComponentSpan;
        foreach (var component in components)
        {
            if (component is SortingGroup { IsRunning: true } group)
            {
                entries.Add(new DrawEntry(group, group.SortingOrder, placement.Position, entries.Count));
                entries = group.Members;
                entries.Clear();
                break;
            }
        }

        foreach (var component in components)
        {
            if (component is Renderer { IsRunning: true } renderer)
            {
                renderer.ToGround = renderer.DrawsInWorldSpace ? Matrix3x2.Identity : placement.Flat;
                if (renderer.Touches(ground, renderer.ToGround))
                {
                    entries.Add(new DrawEntry(renderer, renderer.SortingOrder, placement.Position, entries.Count));
                }
            }
        }

        Collect(node.ChildSpan, placement, entries);
    }
}
