namespace Larkspur.Game.Frontend;

public sealed class SagaMapChapterDisplay : Component
{
    public const int CHAPTER_SIZE = 5;
}
