/*
 * Pins enumeration members against literal text. Describe turns an enumeration into "Name=number"
 * pairs joined by spaces, and the theory compares the whole string, so an added, removed, renamed
 * or renumbered member fails its row. Larger enumerations are checked by member count and a few
 * fixed numbers, and units by a filtered list. The last test checks the keys, scene name and tab
 * tags that are built from names.
 */
namespace Larkspur.Tests;

/// <summary>
/// These enumerations leave the process: saves and content hold their numbers, and scene names, save keys,
/// tab tags, ad placements and analytics values hold their names. Reordering or renaming a member breaks old saves.
/// </summary>
public sealed class StoredEnumerationTests
{
    [Theory]
    [InlineData(typeof(GameState), "Menu=0 Game=1 Win=2 Lose=3")]
    [InlineData(typeof(PhaseState), "None=0 Build=1 Fight=2")]
    [InlineData(typeof(ResourceType), "Tokens=0 Gems=1 XP=2 Coins=3 SkipIt=4 BlueprintHead=100 BlueprintChest=101 BlueprintBoots=102 BlueprintRing=103 BlueprintHero=110")]
    [InlineData(typeof(ISType), "EndWave=0 EndLevel=1 FightButton=2 PerksScreen=3")]
    [InlineData(typeof(RVType), "RewardX2=0 RerollPerks=1 TakeAllPerks=2 Revive=3 FreeGemsShop=4 GetLeveledUpBuilding=5 SagaMapRV=6 HeroRevive=7 BlessingAtk=8 BlessingHealth=9 BlessingGold=10 CommonChest=11 SpeedUp=12 DailyRewardX2=13 SpinWheel=14 KeepWinstreak=15 RerollBuildingsRV=16")]
    [InlineData(typeof(Language), "EN=0 ES=1 FR=2 PT=3 GE=4 JP=5 KR=6 RU=7")]
    [InlineData(typeof(Rarity), "Common=0 Uncommon=1 Rare=2 Epic=3 Legendary=4 Mythic=5")]
    [InlineData(typeof(BlessingType), "Atk=0 Health=1 Gold=2")]
    [InlineData(typeof(Setting), "Sound=0 Music=1 Vibration=2")]
    [InlineData(typeof(SkillType), "BuildingHealth=0 UnitHealth=1 UnitDamage=2 GoldMultiplier=3 XpMultiplier=4 HeroMultiplier=5")]
    [InlineData(typeof(FamilyType), "Warrior=0 Archer=1 Horseman=2 Mage=3 Hero=4")]
    [InlineData(typeof(StatType), "MoveSpeed=0 AtkDmg=1 AtkSpeed=2 AtkRange=3 MaxHealth=4 MaxShield=5 CrRate=6 CrDmg=7 AOERadius=8 AOEDmg=9 Size=10 LevelOffset=11 Health=12 MovementRange=13")]
    [InlineData(typeof(BonusType), "Flat=0 Percent=1")]
    [InlineData(typeof(LoopPoint), "None=0 Start=1 End=2")]
    [InlineData(typeof(LevelType), "Normal=0 Easy=1 Hard=2")]
    [InlineData(typeof(CategoryType), "SpeedUp=0 NoAds=1 Gems=2 SkipIt=3 Coins=4 SpecialOffers=5 Chest=6")]
    [InlineData(typeof(Collections.ScreenCorner), "TopLeft=0 TopRight=1 BottomLeft=2 BottomRight=3")]
    public void Members_keep_their_names_and_numbers(Type enumeration, string expected) =>
        Assert.Equal(expected, Describe(enumeration));

    [Fact]
    public void Partly_listed_kinds_keep_the_numbers_that_saves_hold()
    {
        // The count catches an added or removed member and the fixed numbers catch a shift.
        // HeroBuilding is 23 with 24 members, and DarkLordRing is 27 with 28.
        Assert.Equal(24, Enum.GetValues<BuildingType>().Length);
        Assert.Equal(23, (int)BuildingType.HeroBuilding);
        Assert.Equal(28, Enum.GetValues<GearIdentifier>().Length);
        Assert.Equal((0, 4, 27), ((int)GearIdentifier.WarriorChest, (int)GearIdentifier.RogueChest, (int)GearIdentifier.DarkLordRing));
        // The filter keeps none and Peasant by name, the H_ units by prefix and the numbers 4 to
        // 11 by value. A new unit outside these can be added without touching this text; one
        // inside must be listed here.
        Assert.Equal(
            "none=0 Peasant=2 Bowman=4 Farmer=5 Warrior=6 Archer=7 Horseman=8 Knight=9 Marksman=10 Chevalier=11 H_King=1000 H_ElfArcher=1001 H_Paladin=1002 H_ElectricGoddess=1003",
            Describe(typeof(UnitType), name => name is "none" or "Peasant" || name.StartsWith("H_", StringComparison.Ordinal) || (int)Enum.Parse<UnitType>(name) is >= 4 and <= 11));
    }

    [Fact]
    public void Names_form_the_keys_and_tags_that_outlive_a_run()
    {
        using var game = Driver.InMenu();
        ResourceMethods.SetValue(ResourceType.BlueprintHero, 7);
        // GetBlessing may return null. The menu boot is expected to have made the blessings, and a
        // missing one fails the test here.
        BlessingsManager.GetBlessing(BlessingType.Health)!.RemainingTime = 90;
        BlessingsManager.GetBlessing(BlessingType.Health)!.Save();

        // The member's name sits inside the key, as in "total" plus BlueprintHero, so a rename
        // would leave the stored amount under a key that is no longer read.
        Assert.Equal("7", ZHKPref.GetString("totalBlueprintHero"));
        Assert.Equal(90, ZHKPref.GetFloat("HealthBlessingRemaining"));
        Assert.Equal("Setting_Vibration", SettingsMethods.GetKey(Setting.Vibration));
        Assert.Contains(Stage.Scenes, scene => scene.Name == "Menu");
        // Each menu page needs an object tagged with its name plus "Tab", so a new page without a
        // tagged tab fails here.
        Assert.All(Enum.GetValues<MenuPageType>(), page => Assert.NotNull(Stage.FindWithTag($"{page}Tab")));
    }

    /// <summary>
    /// Enum.GetNames sorts by value, not by declaration, so moving a member without changing its
    /// number leaves the text the same. Without a filter all names are kept; GameState gives
    /// "Menu=0 Game=1 Win=2 Lose=3".
    /// </summary>
    private static string Describe(Type enumeration, Func<string, bool>? keep = null) => string.Join(
        ' ',
        Enum.GetNames(enumeration).Where(keep ?? (_ => true)).Select(name => $"{name}={Convert.ToInt32(Enum.Parse(enumeration, name), System.Globalization.CultureInfo.InvariantCulture)}"));
}
