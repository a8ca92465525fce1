/*
 * Fills one shared pop-up with the tapped perk's title, colour, icon, rarity and description, then
 * shows it. Everything is written anew on each call, so nothing of the previous perk remains.
 */
namespace Larkspur.Game.Perks;

/// <summary>Tells what an owned perk is worth now.</summary>
public sealed class PerkDetailsPopup : Widget
{
    public PopUp popUp = null!;
    public Tile perkSprite = null!;
    public Text perkDescription = null!;

    public void Show(PerkRarityCombo perk)
    {
        popUp.Title.Value = Texts.Get(perk.Title);
        popUp.Ribbon.Color = perk.Color;
        perkSprite.Icon.Sprite = perk.Sprite;
        perkSprite.SetRarity((int)perk.Rarity);
        perkDescription.Value = perk.Setting.Describe(perk.ValueEffect);
        popUp.Show();
    }
}
