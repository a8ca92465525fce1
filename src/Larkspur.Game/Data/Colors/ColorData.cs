/*
 * Holds the colours that game code looks up through GameSettings, such as those of the sell area
 * and of rarities. The required members must be given when the object is created, while Check
 * covers what that cannot: empty lists and missing rarities. activeColor stands apart as running
 * state, which is not saved and starts white.
 */
namespace Larkspur.Game.Data;

/// <summary>The colours that the rules choose between.</summary>
public sealed class ColorData : IChecked
{
    public required Color statUpgradeColor;
    public required Color statDowngradeColor;
    /// <summary>
    /// SellContainer switches between this and the inside colour as the finger enters and leaves.
    /// </summary>
    public required Color outsideSellContainerColor;
    public required Color insideSellContainerColor;
    public required Color invalidCellPositionColor;
    public required Color validCellPositionColor;
    public required Color levelDoneColor;
    public required Color currentLevelColor;
    public required Color lockedLevelColor;
    public required Color lockedForeverLevelColor;
    public required Color lockedPathColor;
    public required Color actualLevelTextColor;
    public required Color otherLevelsTextColor;
    public required List<Color> cloudsColors;
    public required Color unitsFirstGenBG;
    public required Color unitsSecondGenBG;
    public required Color unitsThirdGenBG;
    public required Color infinitBG;
    /// <summary>
    /// Needs an entry for each rarity, since ColorForRarity indexes it with no fallback and a
    /// missing key throws.
    /// </summary>
    public required Dictionary<Rarity, Color> rarityColors;
    public required Color buyableBlocker;
    public required Color notBuyableBlocker;

    /// <summary>The cloud colour of the current battle; its environment writes it.</summary>
    [NonSerialized]
    public Color activeColor = Color.White;

    public required Color lockedTextPrice;

    /// <summary>The colour of a building's name, from level 1 up.</summary>
    public required List<Color> colorPerLevel;

    public required Color normalLevelWoodSupportColor;
    public required Color hardLevelWoodSupportColor;
    public required Color easyLevelWoodSupportColor;

    /// <summary>
    /// Required members can still be set to empty collections, so those are checked here.
    /// </summary>
    public void Check(DataCheck check)
    {
        check.NotEmpty(cloudsColors);
        check.NotEmpty(colorPerLevel);
        check.CoversAll(rarityColors.Keys, nameof(rarityColors));
    }
}
