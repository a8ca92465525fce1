namespace Larkspur.Game.Meta;

/// <summary>The badge of a gate in the <see cref="ProgressionTree"/>.</summary>
public sealed class LevelIndicator : Component
{
    public Graphic imageLvlIndicator = null!;
    public Text levelText = null!;
    public Color unlockedColor;
    public Color lockedColor;

    /// <summary>Null on a button without a gate.</summary>
    public int? Level { get; private set; }

    public void Show(int level)
    {
        Level = level;
        levelText.Value = $"{Texts.Get("#Level#")} {level}";
        imageLvlIndicator.Color = SaveUtils.PlayerLevel >= level ? unlockedColor : lockedColor;
        Owner.SetActive(true);
    }
}
