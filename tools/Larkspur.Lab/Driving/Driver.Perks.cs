namespace Larkspur.Lab;

public sealed partial class Driver
{
    public static IReadOnlyList<UIRewardChoiceDisplay> PerkCards => RewardChoiceUIManager.Instance.Displays;

    /// <summary>A perk of the catalogue, by default at the highest rarity that it has.</summary>
    public static PerkRarityCombo Perk(PerkType type, Rarity? rarity = null)
    {
        var perk = GameSettings.Instance.perksDataList.GetPerkByType(type)!;
        return new PerkRarityCombo(perk, rarity ?? perk.baseValues.Keys.Max());
    }

    /// <summary>Fills the experience bar by decree and waits for the cards, which may be named in place of the roll.</summary>
    public void OpenPerkChoice(params PerkRarityCombo[] offer)
    {
        var bar = XPBarController.Instance;
        bar.CurrentXP = bar.RequiredXPToLevelUp;
        RunUntil(() => !bar.IsLevelingUp);
        if (offer.Length > 0)
        {
            RewardChoiceUIManager.Instance.InstantiateVisuals(offer);
        }

        Run(0.5f);
    }

    /// <summary>Levels up, is offered this perk, taps it and waits for the choice to close.</summary>
    public void PickPerk(PerkRarityCombo perk)
    {
        OpenPerkChoice(perk);
        Tap(PerkCards[0].button);
        RunUntil(() => PerkCards.Count == 0);
    }

    /// <summary>Taps a card if the perk choice is waiting for one.</summary>
    public void ChoosePerkIfAsked(Func<IReadOnlyList<UIRewardChoiceDisplay>, UIRewardChoiceDisplay>? choose = null)
    {
        if (RewardChoiceUIManager.InPerksChoiceScreen && !IsShowingAd && PerkCards[0].Rect.LocalScale == Vector3.One)
        {
            Tap((choose?.Invoke(PerkCards) ?? PerkCards[0]).button);
        }
    }
}
