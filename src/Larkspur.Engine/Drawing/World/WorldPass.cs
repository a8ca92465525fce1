using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Larkspur.Engine.Drawing;

/// <summary>
/// Draws what the main camera sees. It finds the renderers by walking the scenes, so they cost nothing in frames that are not drawn.
/// </summary>
internal sealed class WorldPass
{
    // The methods of the walk and of drawing each entry are marked to be compiled when first called, not ahead of time with
    // the rest of the game: so compiled, they take in the runtime's small methods of vectors and matrices that they call by
    // the thousand, where code compiled ahead of time calls each of them.

    // A branch with at most this many things to draw is walked by one processor; a larger one is shared out by its children.
    private const int LeastShare = 64;

    private readonly List<DrawEntry> queue = [];
    private readonly List<Branch> branches = [];
    private readonly List<Share> shares = [];
    private readonly List<List<DrawEntry>> found = [];
    private readonly Action<int> collectShare;
    private Box ground;

    public WorldPass() => collectShare = CollectShare;

    public void Draw(Painter painter)
    {
        var camera = Camera.Main;
        ground = camera.VisibleGround;
        Collect();
        painter.FillRect(Screen.Bounds, camera.Background);
        painter.Save();
        painter.Transform(camera.GroundToScreen);
        queue.Sort();
        Draw(painter, queue);
        painter.Restore();
    }

    /// <summary>Each list sorted already.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Draw(Painter painter, List<DrawEntry> entries)
    {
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    private static int DrawnIn(ReadOnlySpan<SceneObject> nodes)
    {
        var drawn = 0;
        foreach (var node in nodes)
        {
            drawn += node.DrawnBelow;
        }

        return drawn;
    }

    private static bool HoldsGroup(SceneObject node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is SortingGroup { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }

    // Thousands of objects are walked in every frame, so the walk is shared out over the processors. Cut into branches in
    // the order of a walk by one, each share walked apart and the shares joined in that order, the queue comes out as one
    // walk would have made it, and so does the order of things that tie.
    private void Collect()
    {
        branches.Clear();
        shares.Clear();
        var drawn = DrawnIn(CollectionsMarshal.AsSpan(Stage.Survivors.RootList));
        for (var i = 0; i < Stage.Scenes.Count; i++)
        {
            drawn += DrawnIn(CollectionsMarshal.AsSpan(Stage.Scenes[i].RootList));
        }

        var share = Math.Max(LeastShare, drawn / SharedWork.PiecesWorthMaking);
        for (var i = 0; i < Stage.Scenes.Count; i++)
        {
            Cut(CollectionsMarshal.AsSpan(Stage.Scenes[i].RootList), Placement.World, share);
        }

        Cut(CollectionsMarshal.AsSpan(Stage.Survivors.RootList), Placement.World, share);
        ShareOut(share);
        while (found.Count < shares.Count)
        {
            found.Add([]);
        }

        SharedWork.Run(shares.Count, collectShare);
        queue.Clear();
        for (var i = 0; i < shares.Count; i++)
        {
            foreach (ref readonly var entry in CollectionsMarshal.AsSpan(found[i]))
            {
                queue.Add(entry.FoundAt(queue.Count));
            }
        }
    }

    /// <summary>Lists the branches in the order of the walk: small ones whole, a large one as its own renderers and then its children's branches.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cut(ReadOnlySpan<SceneObject> nodes, in Placement parent, int share)
    {
        foreach (var node in nodes)
        {
            if (!node.IsActive || node.DrawnBelow == 0)
            {
                continue;
            }

            var placement = parent.Child(node);
            var isWhole = node.DrawnBelow <= share || HoldsGroup(node);
            branches.Add(new Branch(node, placement, isWhole));
            if (!isWhole)
            {
                Cut(node.ChildSpan, placement, share);
            }
        }
    }

    /// <summary>Runs of neighbouring branches, each with about a share of things to draw.</summary>
    private void ShareOut(int share)
    {
        var (start, drawn) = (0, 0);
        for (var i = 0; i < branches.Count; i++)
        {
            drawn += branches[i].IsWhole ? branches[i].Node.DrawnBelow : 1;
            if (drawn >= share || i == branches.Count - 1)
            {
                shares.Add(new Share(start, i + 1 - start));
                (start, drawn) = (i + 1, 0);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CollectShare(int index)
    {
        var entries = found[index];
        entries.Clear();
        var (start, count) = shares[index];
        foreach (ref readonly var branch in CollectionsMarshal.AsSpan(branches).Slice(start, count))
        {
            if (branch.IsWhole)
            {
                Collect(branch.Node, branch.Placement, entries);
            }
            else
            {
                CollectRenderers(branch.Node, branch.Placement, entries);
            }
        }
    }

    // The walk reads spans, passes by branches with nothing to draw, and finds a group in the same look at the components
    // that finds the renderers.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Collect(SceneObject node, in Placement placement, List<DrawEntry> entries)
    {
        SortingGroup? group = null;
        foreach (var component in node.ComponentSpan)
        {
            if (component is SortingGroup { IsRunning: true } running)
            {
                group = running;
                entries.Add(new DrawEntry(group, group.SortingOrder, placement.Position, entries.Count));
                entries = group.Members;
                entries.Clear();
                break;
            }
        }

        CollectRenderers(node, placement, entries);
        Collect(node.ChildSpan, placement, entries);

        // Sorted by whoever walked it, so that the groups of a crowd are sorted on all processors.
        group?.Members.Sort();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CollectRenderers(SceneObject node, in Placement placement, List<DrawEntry> entries)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is Renderer { IsRunning: true, IsBlank: false } renderer)
            {
                renderer.ToGround = renderer.DrawsInWorldSpace ? Matrix3x2.Identity : placement.Flat;
                if (renderer.Touches(ground, renderer.ToGround))
                {
                    entries.Add(new DrawEntry(renderer, renderer.SortingOrder, placement.Position, entries.Count));
                }
            }
        }
    }

    private readonly record struct Branch(SceneObject Node, Placement Placement, bool IsWhole);

    private readonly record struct Share(int Start, int Count);
}
