namespace Larkspur.Game.Data;

/// <summary>The look of one chapter's world.</summary>
public sealed class EnvironmentSettings : IChecked
{
    public string title = null!;

    /// <summary>The world's picture on the level map.</summary>
    public Sprite menuSprite = null!;

    /// <summary>The wide view of it that heads a level's pop-up.</summary>
    public Sprite vistaSprite = null!;

    /// <summary>What stands on blocked cells.</summary>
    public Sprite treeSprite = null!;

    /// <summary>What stands on a few of them instead, for variety.</summary>
    public List<Sprite> otherBlockers = [];

    public Sprite holeSprite = null!;
    public Sprite groundSprite = null!;
    public Sprite landmarkSprite = null!;

    /// <summary>The large pieces around the board, used in turn.</summary>
    public List<Sprite> trees = [];

    /// <summary>The small pieces between them.</summary>
    public List<Sprite> props = [];

    public Color lightCellColor;
    public Color darkCellColor;
    public Color rimColor;
    public Color rimSideColor;

    /// <summary>The motes that drift through the air.</summary>
    public Color lightColor;

    public void Check(DataCheck check)
    {
        check.NotEmpty(trees);
        check.NotEmpty(props);
    }
}
