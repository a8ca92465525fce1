namespace Larkspur.Engine.UI;

/// <summary>
/// Gets branches that are built inactive, such as the pages of a menu, ready for their first showing. One at a time, in
/// the frames that are drawn, a branch is activated out of sight, which creates it, and drawn where nothing shows a band
/// at a time, as a hidden pop-up is; then it is put back as it was. So the frame that first shows it creates nothing and
/// finds its sprites made. A run without a window never does it.
/// </summary>
public static class InactiveRehearsals
{
    // A band in every fourth frame: the hidden pop-ups have every other one, and most frames keep no more than their own work.
    private const int FramesApart = 4;
    private const int Phase = 2;

    private static readonly List<Rect> Waiting = [];
    private static Rect? current;
    private static int band;
    private static int drawnBefore;
    private static (float Alpha, bool Interactable, bool BlocksTouches) before;
    private static long begunInFrame = -1;

    internal static bool AreWaiting => Waiting.Count > 0 || current != null;

    /// <summary>Whether a branch was activated in the frame before this one, so that its first frames ran in this frame's step.</summary>
    internal static bool BeganLastFrame => begunInFrame == SpriteRasters.Frame - 1;

    /// <summary>For a branch that is inactive and will be shown later. One that is active by its turn is passed over.</summary>
    public static void Request(Rect branch)
    {
        Waiting.RemoveAll(waiting => waiting.IsGone);
        if (!Waiting.Contains(branch) && branch != current)
        {
            Waiting.Add(branch);
        }
    }

    /// <summary>
    /// Whether the rect is in the branch that is being made ready out of sight, where work that would make one frame stand out
    /// may be spread over the frames that follow.
    /// </summary>
    public static bool IsOutOfSight(Rect rect)
    {
        for (SceneObject? step = rect; current != null && step != null; step = step.Parent)
        {
            if (step == current)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The branch is shown for real from now on: if it is being rehearsed, it stays active and comes into sight.</summary>
    public static void Release(Rect branch)
    {
        Rehearsals.StandAside();
        Waiting.Remove(branch);
        if (branch == current)
        {
            Restore();
        }
    }

    /// <summary>
    /// The branch to draw in this frame, if any, the band of the screen to draw it in, from the top, and how many of its rects
    /// earlier tries have drawn in that band. A page shows at once, so it has no passes fading in.
    /// </summary>
    internal static (Rect Branch, int Band, int DrawnBefore)? TakeTurn()
    {
        if (SpriteRasters.Frame % FramesApart != Phase)
        {
            return null;
        }

        if (current is not { } rehearsed)
        {
            Begin();
            return null;
        }

        // Switched off meanwhile, it was not all drawn: it waits for another turn.
        if (!rehearsed.IsActiveSelf || rehearsed.IsGone)
        {
            Restore();
            Request(rehearsed);
            return null;
        }

        if (band == Rehearsals.Bands)
        {
            rehearsed.SetActive(false);
            Restore();
            return null;
        }

        return (rehearsed, band, drawnBefore);
    }

    /// <inheritdoc cref="Rehearsals.Drew"/>
    internal static void Drew(int? cutShortAt, bool failed)
    {
        if (failed)
        {
            current?.SetActive(false);
            Restore();
        }
        else if (cutShortAt is { } rects)
        {
            drawnBefore = rects;
        }
        else
        {
            (band, drawnBefore) = (band + 1, 0);
        }
    }

    // The branch is laid out and its first frames run in the next step, before its first band is drawn.
    private static void Begin()
    {
        Waiting.RemoveAll(waiting => waiting.IsGone || waiting.IsActiveSelf);
        if (Waiting.Count == 0)
        {
            return;
        }

        var branch = current = Waiting[0];
        Waiting.RemoveAt(0);
        (band, drawnBefore) = (0, 0);
        begunInFrame = SpriteRasters.Frame;
        var group = branch.Get<CanvasGroup>() ?? branch.Add(new CanvasGroup());
        before = (group.Alpha, group.Interactable, group.BlocksTouches);
        group.SetShown(false);
        branch.SetActive(true);
    }

    private static void Restore()
    {
        if (current?.Get<CanvasGroup>() is { } group)
        {
            (group.Alpha, group.Interactable, group.BlocksTouches) = before;
        }

        current = null;
    }
}
