namespace Larkspur.Game.Meta;

/// <summary>Runs the Cards page.</summary>
public sealed class CollectionManager : SingletonMono<CollectionManager>
{
    /// <summary>A card changes its skin and background after this many levels.</summary>
    public const int TOTAL_LEVELS_SKIN = 30;
}
