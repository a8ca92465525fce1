namespace Larkspur.Game.Frontend;

/// <summary>The art of the level map.</summary>
public sealed class MapData : IChecked
{
    /// <summary>What lies below the first chapter.</summary>
    public Sprite start = null!;

    public List<ChapterLayout> chapters = [];

    public void Check(DataCheck check) => check.NotEmpty(chapters);
}
