namespace Larkspur.Game.Perks;

/// <summary>One perk at one rarity: what is offered, and what is owned and levelled.</summary>
public sealed record PerkRarityCombo(PerkSettings Setting, Rarity Rarity)
{
    public int BaseValue => Setting.GetBaseValueForRarity(Rarity);

    /// <summary>0 until it is picked.</summary>
    public int Level => ActivePerksManager.Instance.GetPerkLevel(this);

    public int ValueEffect => ActivePerksManager.Instance.GetValue(this);

    /// <summary>What one more pick would be worth.</summary>
    public int NextValue => ActivePerksManager.Instance.GetNextValue(this);

    public Sprite Sprite => Setting.sprite;

    public string Title => Setting.title;

    public string RarityText => Setting.GetRarityText(Rarity);

    public Color Color => Rarity.ColorForRarity();

    public void Execute() => Setting.perkEffect.ExecuteEffect(ValueEffect);

    public override string ToString() => $"{Rarity} {Setting.type}";
}
