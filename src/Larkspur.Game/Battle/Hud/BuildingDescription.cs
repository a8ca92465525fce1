/*
 * Turns a building into the rich text that GameUIManager shows while the building is held.
 * Headline gives the name and a description whose placeholders are filled by Tags, or the current
 * hero's name and ability for a hero building. Stats gives the health and, for some kinds, one
 * more figure. Nothing is cached: levels, perks and hero stats are read at each call.
 */
using System.Text.RegularExpressions;

namespace Larkspur.Game.Battle;

/// <summary>The two lines that describe a held building.</summary>
internal static class BuildingDescription
{
    /// <summary>
    /// Matches either a whole tag or a run of text up to the next one, and only the text lands in
    /// the group. "&lt;b&gt;HEAL&lt;/b&gt;" gives three matches, of which only HEAL is lower-cased.
    /// </summary>
    private static readonly Regex Words = new("<[^<>]*>|(?<words>[^<]+)");

    public static string Headline(BuildingController building)
    {
        // Without a hero setting for the current hero, the building's own name and description are
        // used.
        if (building is HeroBuilding && CurrentHero() is { } hero)
        {
            return Headline(hero.Name, Texts.Get(hero.Ability.AbilityDescription));
        }

        var colors = GameSettings.Instance.colorData.colorPerLevel;
        // Levels count from 1. Those beyond the list keep its last colour: with 5 colours, level 7
        // takes index 4.
        var color = colors[Math.Min(building.Level, colors.Count) - 1].ToHex();
        // Filling comes before lower-casing, which would alter placeholders such as [Healamount].
        // The colour tags added here survive it, as tags are skipped.
        var description = Texts.Fill(building.buildingSettings.buildingDescription, [.. Tags(building)], value => $"<color={color}>{value}</color>");

        return Headline(building.buildingSettings.buildingName, InLowerCase(description));
    }

    public static string Stats(BuildingController building)
    {
        var perks = (PerksRessources.totalHealthAugmentation / 100f) + 1;
        // Perks scale only the base health. With a base of 100, perks of 20 and a temporary 15,
        // the result is 15 + 1.2 * 100 = 135.
        var health = Num.Round(building.tempHealthAugmentation + (perks * building.buildingSettings.GetMaxHealth(building.Level)));
        var line = $"{Texts.Get("#HeroStatHealth#", forceAllCaps: true)}: {health}";
        return building switch
        {
            HeroBuilding => $"{line} | DPS: {Fixed(HeroDamagePerSecond(), "F1")}",
            UnitSpawnBuildingController spawner => $"{line} | {Texts.Get("#MaxPop#", forceAllCaps: true)}: {spawner.MaxPop}",
            TeslaTurretBuildingController or CatapultBuildingController or MortalBuildingController or SawmillBuildingController
                or XPBuildingBuildingController =>
                $"{line} | {Texts.Get("#Cooldown#", forceAllCaps: true)}: {Fixed(Math.Max(0, building.GetEffectiveCooldown()), "F1")}s",
            _ => line,
        };
    }

    /// <summary>German nouns need their capitals. Sprite names are case-sensitive, so the tags keep theirs too.</summary>
    private static string InLowerCase(string description) => SaveUtils.CurrentLanguage == Language.GE
        ? description
        : Words.Replace(description, piece => piece.Groups["words"].Success ? piece.Value.ToLower(Host.Culture) : piece.Value);

    private static string Headline(string name, string description) =>
        $"<color=#FFFF4A>{Texts.Get(name, forceAllCaps: true)}</color> <color=#FFFFFF>- {description}</color>";

    /// <summary>
    /// Pairs each placeholder with its value, chosen by the type of the settings; the spelling has
    /// to agree with the description texts. Bank settings must belong to a BankBuildingController,
    /// or the cast throws. For a tesla at level 2 with 1 extra bounce and a jumpCount of 3, the
    /// value is 2 + 1 + 3 - 1 = 5. A priceDecrease of 0.75 is the share still paid, so the banner
    /// shows 25%.
    /// </summary>
    private static IEnumerable<(string Tag, string Value)> Tags(BuildingController building)
    {
        var level = building.Level;
        (string, string)[] own = building.buildingSettings switch
        {
            UnitSpawnBuildingSettings => [("[cooldown]", Fixed(building.GetEffectiveCooldown(), "F1"))],
            BankBuildingSettings => [("[goldearned]", Num.Text(((BankBuildingController)building).GetGoldRewardAtEndRound()))],
            FountainBuildingSettings fountain => [("[Healamount]", Num.Text(fountain.GetHealthAugmentation(level) * 100))],
            TurretBuildingSettings turret => [("[attackrange]", Num.Text(turret.attackRange))],
            TeslaTurretBuildingSettings tesla =>
                [("[levelTesla]", $"{level + PerksRessources.additionalBounceCount + (int)tesla.jumpCount - 1}")],
            MortarBuildingSettings => [("[levelMortar]", $"{level + PerksRessources.totalMortarAdditionalProjectilesCount}")],
            WarDrumBuildingSettings drum => [("[levelWardrum]", Fixed(drum.valueEffect * (drum.effectScaling * level) * 100))],
            SupplyBuildingSettings supply => [("[supplyCd]", Fixed(supply.GetReducedCD(level) * 100))],
            BannerBuildingSettings banner => [("[reducedGold]", Fixed((1 - banner.priceDecrease) * 100) + "%")],
            OilCauldronBuildingSettings oil =>
            [
                ("[FireDamage]", Fixed(OffensiveBuildingExtension.Scaled(oil.damagePerSecond))),
                ("[FireDuration]", Num.Text(oil.fireDuration * level)),
            ],
            _ => [],
        };
        return [("[level]", $"{level}"), .. own];
    }

    /// <summary>
    /// Null when the setting is missing or is not a hero's, which sends Headline to its general
    /// path.
    /// </summary>
    private static HeroSetting? CurrentHero() => GameSettings.Instance.GetUnitSetting(SaveUtils.CurrentHero) as HeroSetting;

    /// <summary>
    /// AtkSpeed serves as the seconds between hits, hence the division: 30 damage every 1.5 gives
    /// 20. Without a hero or a positive period the result is 0, which also avoids dividing by zero.
    /// </summary>
    private static float HeroDamagePerSecond() =>
        UnitsManager.Instance.playerHero is { } hero && hero.GetStat(StatType.AtkSpeed) is > 0 and var period
            ? hero.GetStat(StatType.AtkDmg) / period
            : 0;

    private static string Fixed(float value, string format = "F0") => value.ToString(format, Host.Culture);
}
