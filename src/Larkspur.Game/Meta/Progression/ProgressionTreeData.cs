namespace Larkspur.Game.Meta;

public sealed class ProgressionTreeData : IChecked
{
    public int numberButtons;

    /// <summary>Tokens for each button.</summary>
    public int priceUnlock;

    /// <summary>The buttons' pictures, used in turn.</summary>
    public required List<Sprite> icons;

    public void Check(DataCheck check)
    {
        check.Positive(numberButtons);
        check.NotNegative(priceUnlock);
        check.NotEmpty(icons);
    }
}
