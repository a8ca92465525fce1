namespace Larkspur.Engine.UI;

/// <summary>
/// Draws hidden branches where nothing shows, a band of the screen at a time, so that the frame that first shows one finds
/// the driver's programs and letters for it made, and its sprites started. The work is spread over the frames that are
/// drawn, so a run without a window never does it.
/// </summary>
public static class Rehearsals
{
    /// <summary>Each band costs the driver a small part of what the whole branch would cost it at once.</summary>
    public const int Bands = 8;

    // Off the frames in which the preloader starts on a large picture.
    private const int FramesApart = 2;

    private static readonly List<Rect> Waiting = [];
    private static int band;

    internal static bool AreWaiting => Waiting.Count > 0;

    /// <summary>For a branch that is hidden, whether faded out or inactive, such as a pop-up that is opened by activating it.</summary>
    public static void Request(Rect branch)
    {
        Waiting.RemoveAll(waiting => waiting.IsGone);
        if (!Waiting.Contains(branch))
        {
            Waiting.Add(branch);
        }
    }

    /// <summary>The branch whose turn it is in this frame, if any, and the band of the screen to draw it in, from the top.</summary>
    internal static (Rect Branch, int Band)? TakeTurn()
    {
        // A page made out of sight ran its first frames in this frame's step, which is share enough for one frame.
        if (SpriteRasters.Frame % FramesApart != 1 || InactiveRehearsals.BeganLastFrame)
        {
            return null;
        }

        while (Waiting.Count > 0 && Waiting[0].IsGone)
        {
            Waiting.RemoveAt(0);
            band = 0;
        }

        if (Waiting.Count == 0)
        {
            return null;
        }

        var turn = (Waiting[0], band);
        if (++band == Bands)
        {
            Waiting.RemoveAt(0);
            band = 0;
        }

        return turn;
    }

    /// <summary>Draws a branch with its own fade and swell left out.</summary>
    internal static void Draw(Painter painter, Rect branch)
    {
        // Nothing lays out an inactive branch until it is shown.
        if (!branch.IsActive)
        {
            branch.RebuildLayout();
        }

        painter.Save();
        painter.Transform(branch.ToScreen);
        RectPainter.DrawContents(painter, branch, visible: null, branch.Look with { Swell = 0 });
        painter.Restore();
    }
}
