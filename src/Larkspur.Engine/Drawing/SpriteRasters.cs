using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Larkspur.Engine.Drawing;

/// <summary>Turns sprites into pixels at the size they are shown, once.</summary>
[ProcessWide]
internal static class SpriteRasters
{
    // Scales come in steps, so a sprite that grows or pulses is not rasterised on every frame.
    private const float StepsPerDoubling = 4;
    private const float SmallestScale = 1f / 8;
    private const float LongestSide = 4096;

    // A stand-in may be this many steps too small before its blur is worse than waiting for the right size.
    private const int MostStepsEnlarged = 4;
    private const int MostStepsReduced = 16;

    // Beyond the budget, what has not been drawn for the longest goes. At the virtual screen's size it is four times this.
    private const long BudgetAtHalfSize = 20L << 20;
    private const int FramesKeptOverBudget = 15;
    private const int SmallShare = 4;

    // What a frame waits for rather than draw itself twice: about a millisecond of work.
    private const float MostPixelsAwaited = 64 * 1024;

    // Packing takes a few milliseconds, so it waits until it is worth it and never comes twice in quick succession.
    private const int LooseDrawsWorthPacking = 64;
    private const int FramesBetweenPackings = 60;
    private const int FramesRemembered = 1200;

    // Sprites that turn up once the atlas is packed go on sheets of their own beside it, a few before all is packed again:
    // drawing from many sheets splits a crowd into many jobs for the card.
    private const int MostTopUps = 4;

    // A sheet is filled over frames, a share in each: copying the whole atlas in one stalled a fight's frame by tens of
    // milliseconds.
    private const long MostPixelsPackedInAFrame = 192 * 1024;

    // What is made ahead for a coming wave counts as drawn until it is, for as long as a build phase may last at sixty frames
    // a second: neither forgotten nor left off the atlas while the player thinks.
    private const int FramesAwaited = 5 * 60 * 60;

    private static readonly Dictionary<Key, Raster> Rasters = [];
    private static readonly Dictionary<Key, Task<Raster>> Preparing = [];
    private static readonly HashSet<Key> StandInsPreparing = [];
    private static readonly HashSet<Key> AwaitedPreparing = [];
    private static SKImage? atlas;
    private static readonly List<SKImage> TopUps = [];
    private static SpriteAtlas.Filling? filling;
    private static bool isFillingAtlas;
    private static GRContext? card;
    private static float windowScale;
    private static long bytes;
    private static long bytesAhead;
    private static long nextPacking;
    private static float pixelsAwaited;
    private static int looseDraws;
    private static bool awaitedLoose;

    /// <summary>What the graphics card holds of the sprites' pixels and of the pictures kept beside them.</summary>
    public static long BytesOnCard
    {
        get
        {
            var held = Raster.OwnBytesOnCard + (atlas is { IsTextureBacked: true } ? 4L * atlas.Width * atlas.Height : 0)
                + (filling?.BytesOnCard ?? 0);
            foreach (var sheet in TopUps)
            {
                held += sheet.IsTextureBacked ? 4L * sheet.Width * sheet.Height : 0;
            }

            return held;
        }
    }

    /// <summary>How many frames have been drawn.</summary>
    public static long Frame { get; private set; }

    /// <summary>How many rasters have been made and atlases packed: the work that a frame may have to take to the card.</summary>
    public static long Work { get; private set; }

    /// <summary>How many pixels have been copied on to sheets.</summary>
    public static long PixelsPacked { get; private set; }

    /// <summary>The sprite at the size it is shown, however long that takes.</summary>
    public static Raster Get(Sprite sprite, float pixelsPerUnit)
    {
        var key = KeyFor(sprite, pixelsPerUnit);
        if (!Rasters.TryGetValue(key, out var raster))
        {
            raster = Keep(key, Preparing.Remove(key, out var job) ? job.GetAwaiter().GetResult() : Make(key));
        }

        return Use(raster);
    }

    /// <summary>Never waits: a size that is missing is made in the background, and meanwhile a near one does, if there is any.</summary>
    public static Raster? GetAtOnce(Sprite sprite, float pixelsPerUnit)
    {
        var key = KeyFor(sprite, pixelsPerUnit);
        return Use(FindOrPrepare(key) ?? StandIn(key));
    }

    /// <summary>
    /// A sprite with its tint painted in, once that has been made. Tinted while drawing, each of a crowd would be a job of
    /// its own for the graphics card. A large one, such as a ring that grows, may stand in at a near size, as untinted.
    /// </summary>
    public static Raster? GetTinted(Sprite sprite, float pixelsPerUnit, SKColor tint)
    {
        var key = KeyFor(sprite, pixelsPerUnit) with { Tint = tint };
        var raster = FindOrPrepare(key);
        return Use(raster ?? (SpriteAtlas.Accepts(sprite.Size * pixelsPerUnit, windowScale) ? null : StandIn(key)));
    }

    /// <summary>
    /// A small sprite's shape in one colour, once that has been made. Laid over the sprite it washes it as a colour filter
    /// would, and both come from the atlas, where a filter would make a job of its own for each flashing unit.
    /// </summary>
    public static Raster? GetWash(Sprite sprite, float pixelsPerUnit, SKColor color) =>
        SpriteAtlas.Accepts(sprite.Size * pixelsPerUnit, windowScale) ? Use(FindOrPrepare(WashKey(sprite, pixelsPerUnit, color))) : null;

    /// <summary>How much larger a sprite is drawn <paramref name="steps"/> sizes up: sizes are made in these steps.</summary>
    public static float StepRatio(int steps) => MathF.Pow(2, steps / StepsPerDoubling);

    /// <summary>
    /// Whether a frame had better wait for the sprite than be drawn again: a few small ones are made in less time than a
    /// second pass would take, many or large ones are made on all processors at once while the first pass goes on.
    /// </summary>
    public static bool MayWaitFor(Sprite sprite, float pixelsPerUnit)
    {
        var size = sprite.Size * pixelsPerUnit;
        if (!SpriteAtlas.Accepts(size, windowScale) || pixelsAwaited + (size.X * size.Y) > MostPixelsAwaited)
        {
            return false;
        }

        pixelsAwaited += size.X * size.Y;
        return true;
    }

    /// <summary>Starts on a sprite in the background. Whoever cannot do without it waits for what is left to do.</summary>
    public static void Prepare(Sprite sprite, float pixelsPerUnit) => FindOrPrepare(KeyFor(sprite, pixelsPerUnit));

    /// <summary>
    /// Starts on a sprite, with its <paramref name="tint"/> painted in, and on its wash in <paramref name="washColor"/> when it
    /// is small, that the coming frames will need though none draws them yet. They are kept, and packed on the atlas as soon
    /// as they are made, until they are first drawn: the frame that first shows them has nothing to upload and no atlas to pack.
    /// </summary>
    public static void PrepareAhead(Sprite sprite, float pixelsPerUnit, SKColor? tint = null, SKColor? washColor = null)
    {
        Await(KeyFor(sprite, pixelsPerUnit) with { Tint = tint ?? SKColors.White });
        if (washColor is { } color && SpriteAtlas.Accepts(sprite.Size * pixelsPerUnit, windowScale))
        {
            Await(WashKey(sprite, pixelsPerUnit, color));
        }
    }

    /// <summary>Starts on a sprite with its tint painted in, as <see cref="GetTinted"/> would draw it.</summary>
    public static void PrepareTinted(Sprite sprite, float pixelsPerUnit, SKColor tint) =>
        FindOrPrepare(KeyFor(sprite, pixelsPerUnit) with { Tint = tint });

    /// <summary>Tidies up after the last frame that was drawn.</summary>
    /// <param name="pixelsPerUnit">The window's size against the virtual screen's.</param>
    /// <param name="graphics">The graphics card that draws this frame, if any: large sprites are kept there alone.</param>
    public static void BeginFrame(float pixelsPerUnit, GRContext? graphics)
    {
        windowScale = pixelsPerUnit;
        if (graphics != card)
        {
            AbandonFilling();
            ForgetOnCard();
            TextSnapshot.ForgetAll();
            if (atlas is { IsTextureBacked: true })
            {
                atlas.Dispose();
                atlas = null;
                TopUps.ForEach(sheet => sheet.Dispose());
                TopUps.Clear();
            }

            card = graphics;
        }

        foreach (var (key, job) in Preparing)
        {
            if (job.IsCompletedSuccessfully)
            {
                Preparing.Remove(key);
                Keep(key, job.Result);
            }
        }

        var budget = BudgetAtHalfSize * MathF.Max(1, 4 * pixelsPerUnit * pixelsPerUnit);
        if (bytes - bytesAhead > budget && Frame % FramesKeptOverBudget == 0)
        {
            ForgetUnused(budget);
        }

        if (bytesAhead > 0 && Frame % FramesKeptOverBudget == 0)
        {
            ForgetAhead();
        }

        if (Frame % FramesKeptOverBudget == 0)
        {
            TextSnapshot.LetGoOfOrphans();
        }

        // Making a sheet's texture costs the driver more than its first copies do: the copies begin in the frame after the
        // one that plans it.
        if (filling == null && (looseDraws > LooseDrawsWorthPacking || awaitedLoose) && Frame >= nextPacking)
        {
            StartFilling();
        }
        else if (filling != null)
        {
            GoOnFilling();
        }

        looseDraws = 0;
        pixelsAwaited = 0;
        Frame++;
    }

    private static Key KeyFor(Sprite sprite, float pixelsPerUnit)
    {
        var largest = LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var wanted = MathF.Min(MathF.Max(pixelsPerUnit, SmallestScale), largest);
        return new Key(sprite, (int)MathF.Ceiling((MathF.Log2(wanted) * StepsPerDoubling) - 0.1f), SKColors.White);
    }

    private static Key WashKey(Sprite sprite, float pixelsPerUnit, SKColor color) =>
        KeyFor(sprite, pixelsPerUnit) with { Tint = color, IsWash = true };

    [return: NotNullIfNotNull(nameof(raster))]
    private static Raster? Use(Raster? raster)
    {
        raster?.LastFrameUsed = Frame;
        looseDraws += raster is { IsLoose: true } && SuitsAtlas(raster) ? 1 : 0;
        return raster;
    }

    private static bool SuitsAtlas(Raster raster) => SpriteAtlas.Accepts(new Vector2(raster.Size.Width, raster.Size.Height), windowScale);

    private static Raster? FindOrPrepare(Key key)
    {
        if (!Rasters.TryGetValue(key, out var raster) && !Preparing.ContainsKey(key))
        {
            Preparing[key] = MakeInBackground(key);
        }

        return raster;
    }

    private static Raster? StandIn(Key key)
    {
        for (var away = 1; away <= MostStepsReduced; away++)
        {
            if (Rasters.TryGetValue(key with { Step = key.Step + away }, out var raster)
                || (away <= MostStepsEnlarged && Rasters.TryGetValue(key with { Step = key.Step - away }, out raster)))
            {
                return raster;
            }
        }

        return null;
    }

    /// <summary>
    /// Has the graphics card that draws the frames hold a raster made beside the sprites, such as a picture of a text, if
    /// there is one: drawn from main memory, it would be copied there all the same, and kept twice.
    /// </summary>
    public static void MoveToCard(Raster raster)
    {
        if (card != null)
        {
            raster.MoveToCard(card);
        }
    }

    private static Raster Make(Key key) =>
        new(key.Sprite.Ink, SKRect.Create(key.Sprite.Size.X, key.Sprite.Size.Y), MathF.Pow(2, key.Step / StepsPerDoubling), key.Tint, key.IsWash);

    private static Task<Raster> MakeInBackground(Key key) => Task.Run(() => Make(key));

    private static Raster Keep(Key key, Raster raster)
    {
        // A small one too: until it is packed, it is drawn from the card all the same.
        if (card != null)
        {
            raster.MoveToCard(card);
        }

        Work++;
        raster.IsStandIn |= StandInsPreparing.Remove(key);
        raster.CacheKey = key;
        bytes += raster.Bytes;
        raster.LastFrameUsed = Frame;
        if (AwaitedPreparing.Remove(key))
        {
            Expect(raster);
        }

        return Rasters[key] = raster;
    }

    private static void Await(Key key)
    {
        if (FindOrPrepare(key) is { } raster)
        {
            Expect(raster);
        }
        else
        {
            AwaitedPreparing.Add(key);
        }
    }

    // Drawing it brings its last use back to the present. Until it has gone unused for long, it is held beyond the budget, and
    // on the atlas: a wave's kinds, their blows and their falls are seen again and again, and would push one another out.
    private static void Expect(Raster raster)
    {
        raster.LastFrameUsed = Math.Max(raster.LastFrameUsed, Frame + FramesAwaited);
        bytesAhead += raster.IsAhead ? 0 : raster.Bytes;
        raster.IsAhead = true;
        awaitedLoose |= raster.IsLoose && SuitsAtlas(raster);
    }

    private static bool IsWanted(Raster raster) =>
        SuitsAtlas(raster) && (raster.IsAhead || Frame - raster.LastFrameUsed < FramesRemembered);

    // The atlas anew, with all that is on the sheets that it replaces, or a sheet beside it with what is loose. What has gone
    // unused for long is still packed anew: its pixels are held either way, and copied to one sheet rather than to one image
    // each. The budget lets it go.
    private static void StartFilling()
    {
        isFillingAtlas = atlas == null || TopUps.Count >= MostTopUps;
        var members = isFillingAtlas
            ? Rasters.Values.Where(raster => IsWanted(raster) || (IsOnSheet(raster) && SuitsAtlas(raster))).ToList()
            : Rasters.Values.Where(raster => raster.IsLoose && IsWanted(raster)).ToList();
        awaitedLoose = false;
        if (members.Count == 0)
        {
            nextPacking = Frame + FramesBetweenPackings;
            return;
        }

        filling = SpriteAtlas.Plan(members, card);
    }

    private static void GoOnFilling()
    {
        PixelsPacked += filling!.CopySome(MostPixelsPackedInAFrame, IsHeld);
        Work++;
        if (!filling.IsWhole)
        {
            return;
        }

        var sheet = filling.Finish(IsHeld);
        filling = null;
        nextPacking = Frame + FramesBetweenPackings;

        // What was made ahead while it filled may have been on it all along.
        awaitedLoose = Rasters.Values.Any(raster => raster.IsAhead && raster.IsLoose && SuitsAtlas(raster));
        if (!isFillingAtlas)
        {
            TopUps.Add(sheet);
            return;
        }

        // What did not fit is taken off the sheets that go.
        foreach (var raster in Rasters.Values.Where(raster => raster.Sheet != sheet && IsOnSheet(raster)))
        {
            raster.MoveOff(card);
            raster.IsLoose = true;
        }

        atlas?.Dispose();
        TopUps.ForEach(old => old.Dispose());
        TopUps.Clear();
        atlas = sheet;
    }

    // What it was to take in is packed with the next one.
    private static void AbandonFilling()
    {
        awaitedLoose |= filling != null;
        filling?.Dispose();
        filling = null;
    }

    private static bool IsOnSheet(Raster raster) => raster.Sheet == atlas || TopUps.Contains(raster.Sheet);

    private static bool IsHeld(Raster raster) => raster.CacheKey is Key key && Rasters.TryGetValue(key, out var held) && held == raster;

    // Large pictures go first, as they free the most. Each leaves a copy of an octave less in its place, a quarter of its size,
    // so that a page or a pop-up drawn ahead still finds something to show at once while its own size is made again. Small
    // ones, of which a pop-up drawn ahead has dozens, go only when they alone fill a share of the budget. Lists of rasters
    // alone: code compiled ahead of time has no sorting of our own structures ready, and would compile it in that frame.
    private static void ForgetUnused(float budget)
    {
        var unused = new List<Raster>();
        long small = 0;
        foreach (var raster in Rasters.Values)
        {
            if (raster.IsAhead)
            {
                continue;
            }

            small += SuitsAtlas(raster) ? raster.Bytes : 0;
            if (Frame - raster.LastFrameUsed > FramesKeptOverBudget)
            {
                unused.Add(raster);
            }
        }

        unused.Sort(static (a, b) => Rank(a) != Rank(b) ? Rank(a) - Rank(b) : a.LastFrameUsed.CompareTo(b.LastFrameUsed));
        var chosen = new HashSet<Raster>();
        foreach (var raster in unused)
        {
            var isSmall = SuitsAtlas(raster);
            if (bytes - bytesAhead <= budget || (isSmall && small <= budget / SmallShare) || chosen.Contains(raster))
            {
                continue;
            }

            small -= isSmall ? raster.Bytes : 0;
            var key = (Key)raster.CacheKey!;
            Drop(key, raster);
            if (!isSmall && !raster.IsStandIn && LeaveStandIn(key) is { } standIn)
            {
                // Chosen meanwhile to stand in for a larger size that went, it stays.
                chosen.Add(standIn);
            }
        }

        static int Rank(Raster raster) => SuitsAtlas(raster) ? 2 : raster.IsStandIn ? 1 : 0;
    }

    /// <summary>
    /// Lets go of what was made ahead once it has gone unused for long, after the wave that it was made for, say. A dictionary
    /// may lose entries while it is gone through.
    /// </summary>
    private static void ForgetAhead()
    {
        foreach (var (key, raster) in Rasters)
        {
            if (raster.IsAhead && Frame - raster.LastFrameUsed > FramesRemembered)
            {
                Drop(key, raster);
            }
        }
    }

    /// <summary>Keeps the nearest smaller size that is near enough to stand in, if there is one, or starts on one.</summary>
    private static Raster? LeaveStandIn(Key key)
    {
        for (var away = 1; away <= MostStepsEnlarged; away++)
        {
            if (Rasters.TryGetValue(key with { Step = key.Step - away }, out var smaller))
            {
                smaller.IsStandIn = true;
                return smaller;
            }
        }

        var made = key with { Step = key.Step - MostStepsEnlarged };
        StandInsPreparing.Add(made);
        FindOrPrepare(made);
        return null;
    }

    private static void Drop(Key key, Raster raster)
    {
        bytesAhead -= raster.IsAhead ? raster.Bytes : 0;
        bytes -= raster.Bytes;
        raster.Dispose();
        Rasters.Remove(key);
    }

    /// <summary>Lets go of what another graphics card holds. A dictionary may lose entries while it is gone through.</summary>
    private static void ForgetOnCard()
    {
        foreach (var (key, raster) in Rasters)
        {
            if (raster.IsOnCard)
            {
                Drop(key, raster);
            }
        }
    }

    /// <param name="IsWash">Whether the tint replaces the colours instead of multiplying them.</param>
    private readonly record struct Key(Sprite Sprite, int Step, SKColor Tint, bool IsWash = false);
}
