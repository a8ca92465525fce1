namespace Larkspur.Game.Frontend;

/// <summary>The endless map. It starts with the chapters around the current level and grows ahead of the player's scrolling.</summary>
public sealed partial class SagaMapManager : SingletonMono<SagaMapManager>
{
    private const int ChapterSize = SagaMapChapterDisplay.CHAPTER_SIZE;
    private const int ChaptersAbove = 3;
    private const float NearEnough = 500;
    private const float FocusTime = 0.5f;

    /// <summary>Where the focused level comes to rest, as a share of the viewport's height.</summary>
    private const float FocusHeight = 0.55f;

    public List<Template<SagaMapChapterDisplay>> chapterDisplayPrefab = [];
    public Template<SagaMapChapterDisplay> emptyChapterDisplayPrefab = null!;
    public CustomScrollRect scrollRect = null!;
    public float bufferDistance = 600;

    /// <summary>From the lowest to the highest.</summary>
    public List<SagaMapChapterDisplay> chapterDisplays = [];

    private int elementCounter;

    /// <summary>0 with the bottom of the map in view, and negative further up.</summary>
    private float Offset
    {
        get => scrollRect.Content.AnchoredPosition.Y;
        set => scrollRect.Content.AnchoredPosition = scrollRect.Content.AnchoredPosition with { Y = value };
    }

    public void Init()
    {
        InitialGeneration();

        // A target too near for the focus to move to could otherwise leave the current level under the signboard.
        var target = OffsetFor(GetCurrentLevelRect());
        Offset = Math.Abs(Offset - target) < NearEnough ? target : Offset;

        MenuUIManager.Instance.StartRoutine(FocusOnMaxLevel());
        scrollRect.Scrolled += OnScroll;
        ChooseRandomRV();
    }

    /// <summary>The button of the level just won, or of the current one when that opens a chapter.</summary>
    public Rect GetCurrentLevelRect()
    {
        var current = GameManager.CurrentLevel;
        return chapterDisplays.Find(chapter => chapter.LevelStart <= current && current <= chapter.LevelEnd)?.GetLevelRect(current - 1)
            ?? chapterDisplays[0].GetLevelRect(1);
    }

    public IEnumerator<Wait> FocusOnMaxLevel(Action? completion = null)
    {
        yield return Wait.EndOfFrame;
        var target = GetCurrentLevelRect();
        var distance = Offset - OffsetFor(target);
        if (Math.Abs(distance) >= NearEnough)
        {
            scrollRect.StopMovement();

            // Measured from the target, which moves when a chapter is added below on the way.
            for (var elapsed = Time.Delta; elapsed < FocusTime; elapsed += Time.Delta)
            {
                Offset = OffsetFor(target) + distance * (1 - elapsed / FocusTime);
                yield return Wait.Frame;
            }

            Offset = OffsetFor(target);
        }

        completion?.Invoke();
    }

    private static int ChapterStart(int level) => (level - 1) / ChapterSize * ChapterSize + 1;

    private int ChapterIndex(int start) => start / ChapterSize % chapterDisplayPrefab.Count;

    private void InitialGeneration()
    {
        Generate(ChapterStart(GameManager.CurrentLevel), below: false);
        AddNewElement(below: true);
        for (var i = 0; i < ChaptersAbove; i++)
        {
            AddNewElement(below: false);
        }
    }

    private float OffsetFor(Rect target)
    {
        var content = scrollRect.Content;
        content.RebuildLayout();
        var view = scrollRect.Viewport.Size.Y;
        var centre = content.ScreenToLocal(target.ScreenBox.Center).Y;
        return Math.Clamp(FocusHeight * view - centre, Math.Min(view - content.Size.Y, 0), 0);
    }

    private void OnScroll(Vector2 position)
    {
        // Pulled past the bottom, the offset is positive; that is still near the bottom.
        if (-Offset <= bufferDistance)
        {
            AddNewElement(below: true);
        }
        else if (scrollRect.Content.Size.Y <= chapterDisplays[^1].Rect.Size.Y - Offset + 2 * bufferDistance)
        {
            AddNewElement(below: false);
        }
    }

    private void AddNewElement(bool below)
    {
        if (!below)
        {
            Generate(chapterDisplays[^1].LevelEnd + 1, below);
        }
        else if (chapterDisplays[0].LevelStart > 1)
        {
            var content = scrollRect.Content;
            content.RebuildLayout();
            var height = content.Size.Y;
            Generate(chapterDisplays[0].LevelStart - ChapterSize, below);
            content.RebuildLayout();
            scrollRect.ShiftContentWhileDragging(content.AnchoredPosition with { Y = Offset - (content.Size.Y - height) });
        }
    }

    private void Generate(int start, bool below)
    {
        var chapter = Place(chapterDisplayPrefab[ChapterIndex(start)], below);
        chapter.Init(start);
        RVSagaMap.AddRange(chapter.RVSagaMap);
        if (start == 1)
        {
            Place(emptyChapterDisplayPrefab, below: true);
        }
    }

    private SagaMapChapterDisplay Place(Template<SagaMapChapterDisplay> template, bool below)
    {
        var chapter = template.Create(scrollRect.Content).Named($"Element {elementCounter++}");
        chapterDisplays.Insert(below ? 0 : chapterDisplays.Count, chapter);
        if (below)
        {
            chapter.Owner.SetAsFirstSibling();
        }

        return chapter;
    }
}
