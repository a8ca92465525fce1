namespace Larkspur.Lab;

// What a player does with gear and heroes between battles, by taps alone.
public sealed partial class Driver
{
    private const float PopUpSeconds = Theme.FadeTime * 1.5f;

    /// <summary>For a prepared save: adds equal pieces to the player's gear.</summary>
    public static GearData GiveGear(GearIdentifier identifier, Rarity rarity = Rarity.Common, int count = 1)
    {
        var pieces = Enumerable.Range(0, count).Select(_ => GearSaver.Add(new GearSaveData(identifier, rarity))).ToList();
        return pieces[0];
    }

    /// <summary>Fuses, wears the best pieces, recruits and upgrades as far as the wallet goes, then returns to the map.</summary>
    public void SpendOnGearAndHeroes()
    {
        if (!IsOpen(MenuPageType.King) || !new Hero(SaveUtils.CurrentHero).IsOwned)
        {
            return;
        }

        TapTab(MenuPageType.King);
        while (HeroTabEquipped.CanFuse)
        {
            FuseAll();
            Tap("#FuseResultClose#");
        }

        foreach (var best in GearSaver.AllGears.GroupBy(gear => gear.Type).Select(slot => slot.MaxBy(Worth)!))
        {
            if (!GearSaver.Equipped.Exists(worn => worn.Type == best.Type && Worth(worn) >= Worth(best)))
            {
                OpenGear(best);
                Tap("Equip");
            }
        }

        ImproveHero();
        UpgradeSlots();
        TapTab(MenuPageType.Main);
    }

    /// <summary>On the hero tab: taps a piece's tile in the inventory.</summary>
    public void OpenGear(GearData gear)
    {
        var tile = Stage.FindFirst<HeroTabInventory>()!.Categories.Select(row => row.GetDisplayFromID(gear.ID)).First(t => t != null)!;
        ScrollTo(tile);
        Tap(tile);
        Run(PopUpSeconds);
    }

    /// <summary>On the hero tab: presses the button and waits for the result.</summary>
    public void FuseAll()
    {
        Tap("#ButtonFuseAll#");
        RunUntil(() => Stage.FindFirst<FuseResult>() != null);
        Run(0.5f);
    }

    /// <summary>On the hero tab: opens the roster and leafs to a hero.</summary>
    public void OpenRoster(UnitType hero)
    {
        Tap("#ButtonHeroes#");
        Run(PopUpSeconds);
        var roster = HeroTabManager.Instance.popUpHero;
        for (var turns = GameSettings.Instance.cardsDataList.heroCards.Count; turns > 0 && roster.DisplayedHero.Type != hero; turns--)
        {
            Tap("NextHero");
        }
    }

    /// <summary>A rough share of a first hero's strength that a piece adds.</summary>
    private static float Worth(GearData gear) => (0.08f * (int)gear.Rarity) + gear.Stats.Sum(stat => stat.statType switch
    {
        StatType.AtkDmg => stat.Value / 40,
        StatType.MaxHealth => stat.Value / 500,
        _ => -stat.Value,
    });

    // The roster runs from the first hero to the grandest, but one that is far behind in levels is no gain.
    private void ImproveHero()
    {
        const int MostLevelsBehind = 3;
        var current = new Hero(SaveUtils.CurrentHero);
        var best = GameSettings.Instance.cardsDataList.GetHeroes().Select(type => new Hero(type)).Last(hero =>
            (hero.IsOwned || (hero.Card.buyable && ResourceMethods.HasEnough(ResourceType.Gems, hero.Card.priceToUnlockHeroInGems)))
            && hero.Level + MostLevelsBehind >= current.Level);
        if (best == current && !best.IsUpgradeAffordable)
        {
            return;
        }

        OpenRoster(best.Type);
        if (!best.IsOwned)
        {
            Tap("#ButtonBuyHero#");
        }

        while (best.IsUpgradeAffordable)
        {
            Tap("#ButtonUpgrade#");
        }

        Tap("SelectHero");
    }

    private void UpgradeSlots()
    {
        while (GearSaver.Equipped.Where(gear => HeroTabGearInfo.CanBuy(gear.Type)).MinBy(gear => gear.Level) is { } lowest)
        {
            OpenGear(lowest);
            Tap("#ButtonUpgrade#");
            Tap("Close");
        }
    }
}
