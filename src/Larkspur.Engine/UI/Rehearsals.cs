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

    // About as long as a pop-up takes to spring in.
    private const int FramesStoodAside = 15;

    private static readonly List<Rect> Waiting = [];
    private static long standsAsideTo = -1;
    private static Rect? turnOf;
    private static int band;
    private static int drawnBefore;

    /// <summary>
    /// How long drawing ahead may take of a frame before it leaves the rest of its band to a later turn: a branch that is dear
    /// to draw the first time, for its letters or pictures of text, is spread over as many frames as it needs.
    /// </summary>
    public static TimeSpan Share { get; set; } = TimeSpan.FromMilliseconds(3);

    internal static bool AreWaiting => Waiting.Count > 0;

    /// <summary>Whether drawing ahead has left the frames to something that comes into view.</summary>
    public static bool StandsAside => SpriteRasters.Frame < standsAsideTo;

    /// <summary>
    /// Something that the player will watch comes into view, such as a pop-up or a page: drawing ahead, pop-ups' and pages'
    /// alike, leaves it the frames in which it comes in, from the next one drawn.
    /// </summary>
    public static void StandAside() => standsAsideTo = SpriteRasters.Frame + 1 + FramesStoodAside;

    /// <summary>For a branch that is hidden, whether faded out or inactive, such as a pop-up that is opened by activating it.</summary>
    public static void Request(Rect branch)
    {
        Waiting.RemoveAll(waiting => waiting.IsGone);
        if (!Waiting.Contains(branch))
        {
            Waiting.Add(branch);
        }
    }

    /// <summary>
    /// The branch whose turn it is in this frame, if any, the turn, which counts the bands of the screen from the top and then
    /// again for the passes that draw it fading in, and how many of its rects earlier tries have drawn at that turn.
    /// <see cref="Drew"/> tells how far the turn got.
    /// </summary>
    internal static (Rect Branch, int Turn, int DrawnBefore)? TakeTurn()
    {
        // A page made out of sight ran its first frames in this frame's step, which is share enough for one frame.
        if (SpriteRasters.Frame % FramesApart != 1 || InactiveRehearsals.BeganLastFrame)
        {
            return null;
        }

        Waiting.RemoveAll(waiting => waiting.IsGone);
        if (Waiting.Count == 0)
        {
            turnOf = null;
            return null;
        }

        // A branch that comes first begins at the top, also when the one before it went before it was done.
        if (turnOf != Waiting[0])
        {
            (turnOf, band, drawnBefore) = (Waiting[0], 0, 0);
        }

        return (Waiting[0], band, drawnBefore);
    }

    /// <summary>
    /// After the turn: the band is done, or the next turn goes on from the rect it came to. A branch whose drawing failed is
    /// given up: it would fail in every band.
    /// </summary>
    internal static void Drew(int? cutShortAt, bool failed)
    {
        if (cutShortAt is { } rects && !failed)
        {
            drawnBefore = rects;
            return;
        }

        // Each band at rest, and then each band fading in, a turn each: drawing into a layer of its own costs the driver another pass.
        drawnBefore = 0;
        if (++band == 2 * Bands || failed)
        {
            Waiting.Remove(turnOf!);
            (turnOf, band) = (null, 0);
        }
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
