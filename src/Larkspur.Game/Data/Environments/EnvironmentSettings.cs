namespace Larkspur.Game.Data;

/// <summary>The look of one chapter's world.</summary>
public sealed class EnvironmentSettings
{
    public string title = null!;

    /// <summary>The world's picture on the level map.</summary>
    public Sprite menuSprite = null!;

    /// <summary>What stands on blocked cells.</summary>
    public Sprite treeSprite = null!;
}
