namespace Larkspur.Game.Frontend;

/// <summary>A chapter's ground and the spots on it, measured from the picture's top left corner.</summary>
public sealed class ChapterLayout : IChecked
{
    public Sprite ground = null!;
    public List<Vector2> levels = [];
    public List<Vector2> path = [];
    public List<Vector2> videos = [];
    public required Vector2 world;
    public required Vector2 banner;
    public required Vector2 boss;

    public void Check(DataCheck check) => check.That(
        levels.Count == SagaMapChapterDisplay.CHAPTER_SIZE, nameof(levels), $"must hold {SagaMapChapterDisplay.CHAPTER_SIZE} points");
}
