/*
 * Tests the gear store: stat growth, passives and sets, equipping, fusion, delayed saving and the
 * reading of older saves. Pieces come from Driver.GiveGear and are changed through GearSaver,
 * whose lists of gears, worn pieces, passives and modifiers are then read back. That state belongs
 * to the running game, so each test starts its own driver first. Saving is checked on the driver's
 * files.
 */
using static Larkspur.Game.Meta.GearIdentifier;

namespace Larkspur.Tests;

public sealed class GearStoreTests
{
    private static string SavePath => SaveSystem.GetFilePath(GearSaver.SaveFile);

    [Theory]
    [InlineData(1, 10)]
    [InlineData(11, 20)]
    [InlineData(40, 149.285)]
    [InlineData(41, 163.610)]
    [InlineData(50, 200)]
    public void Stats_double_every_ten_levels_and_slow_down_after_forty(int level, double expected)
    {
        using var game = Driver.InMenu();
        GameSettings.Instance.generalData.GearLevelUpFactor = 2;

        Assert.Equal(expected, IGearSetting.GearStatAtLevel(new(StatType.AtkDmg, 10, BonusType.Flat), level).Value, 0.01);
        // Attack speed does not scale: it keeps its base value at each level tried.
        Assert.Equal(-0.1f, IGearSetting.GearStatAtLevel(new(StatType.AtkSpeed, -0.1f, BonusType.Flat), level).Value);
    }

    [Fact]
    public void Rarity_unlocks_passives_and_the_fourth_piece_adds_those_of_the_set()
    {
        using var game = Driver.InMenu();
        var head = Driver.GiveGear(WarriorHead, Rarity.Rare);
        // The warrior head takes the rogue head's slot, which leaves three pieces worn, all of the
        // warrior set and one short of the bonus.
        foreach (var piece in new[] { Driver.GiveGear(RogueHead), head, Driver.GiveGear(WarriorChest), Driver.GiveGear(WarriorBoots) })
        {
            GearSaver.Equip(piece);
        }

        // A rare piece has its first two passives unlocked; the common ones add none.
        var own = head.GearSetting.passives.Take(2).Select(passive => passive.type).ToList();
        Assert.Equal(3, GearSaver.Equipped.Count);
        Assert.Equal(own, GearSaver.Passives.Select(passive => passive.Type));

        GearSaver.Equip(Driver.GiveGear(WarriorRing));

        Assert.Equal(own.Concat(head.SetPassives.Select(passive => passive.Type)), GearSaver.Passives.Select(passive => passive.Type));
    }

    [Fact]
    public void A_piece_worn_in_place_of_another_announces_the_removal_and_the_wearing_apart()
    {
        using var game = Driver.InMenu();
        var (hood, helmet) = (Driver.GiveGear(RogueHead), Driver.GiveGear(WarriorHead));
        var notices = 0;
        GearSaver.GearUpdated += () => notices++;

        GearSaver.Equip(hood);
        Assert.Equal(1, notices);
        GearSaver.Equip(helmet);

        // Swapping raises two notices, one for the hood coming off and one for the helmet going
        // on, so the count goes from 1 to 3.
        Assert.Equal(3, notices);
        Assert.Equal([helmet.ID], GearSaver.Equipped.Select(gear => gear.ID));
    }

    [Fact]
    public void The_kept_modifiers_follow_upgrades_and_skills_and_cost_nothing_to_read()
    {
        using var game = Driver.InMenu();
        var ring = Driver.GiveGear(WarriorRing);
        GearSaver.Equip(ring);
        var plain = GearSaver.EquippedModifiers[0].Value;

        GearSaver.Upgrade(GearType.Ring);
        var upgraded = GearSaver.EquippedModifiers[0].Value;
        // Skills change outside the gear store, yet the kept modifiers must be worked out anew.
        SaveUtils.UnlockedSkills = [.. Enumerable.Range(0, 30)];

        Assert.True(upgraded > plain);
        Assert.True(GearSaver.EquippedModifiers[0].Value > upgraded);
        // Two reads return the same list, so reading builds nothing.
        Assert.Same(GearSaver.EquippedModifiers, GearSaver.EquippedModifiers);
    }

    [Theory]
    [InlineData(Rarity.Common, 2, 0)]
    [InlineData(Rarity.Common, 4, 1)]
    [InlineData(Rarity.Epic, 9, 3)]
    [InlineData(Rarity.Legendary, 3, 0)]
    public void Every_three_equal_pieces_below_legendary_can_be_fused(Rarity rarity, int count, int fusions)
    {
        using var game = Driver.InMenu();
        Driver.GiveGear(MageRing, rarity, count);
        // These two extras differ from the others in rarity or in kind. With only two common
        // rings, either would complete a trio if that difference were ignored.
        Driver.GiveGear(MageRing, rarity + 1);
        Driver.GiveGear(KingRing, rarity);

        Assert.Equal(fusions, GearSaver.GetFusableGears().Count);
    }

    [Fact]
    public void A_fusion_keeps_the_first_piece_and_refuses_mismatched_repeated_or_consumed_ones()
    {
        using var game = Driver.InMenu();
        var (first, second, third) = (Driver.GiveGear(MageRing), Driver.GiveGear(MageRing), Driver.GiveGear(MageRing));
        // Wearing a piece that is about to be consumed checks that fusion also takes it off;
        // nothing is worn at the end.
        GearSaver.Equip(second);

        Assert.Null(GearSaver.FuseSilent([first, second, Driver.GiveGear(KingRing)]));
        Assert.Null(GearSaver.FuseSilent([first, second, second]));
        Assert.Equal(first.ID, GearSaver.FuseSilent([first, second, third])!.ID);
        // The second and third rings were used up by the fusion above, so passing the old
        // references again must fail.
        Assert.Null(GearSaver.FuseSilent([Driver.GiveGear(MageRing), second, third]));

        Assert.Equal(Rarity.Uncommon, first.Rarity);
        Assert.Empty(GearSaver.Equipped);
    }

    [Fact]
    public void Changes_are_written_two_seconds_after_the_last_one_or_at_the_quit()
    {
        using var game = Driver.InMenu();
        Driver.GiveGear(MageRing);
        game.Run(1.5f);
        // This change restarts the wait. At 3.0 s it is only 1.5 s old and nothing is on disk; at
        // 3.6 s it is 2.1 s old and the file exists.
        Driver.GiveGear(KingRing);
        game.Run(1.5f);
        Assert.False(game.Files.Exists(SavePath));
        game.Run(0.6f);
        Assert.True(game.Files.Exists(SavePath));

        Driver.GiveGear(RogueRing);
        // The quit comes at once, well inside the two seconds, and must write the pending change
        // itself.
        game.Relaunch();

        Assert.Equal([MageRing, KingRing, RogueRing], GearSaver.AllGears.Select(gear => gear.Identifier));
    }

    [Fact]
    public void An_older_save_gets_slot_levels_and_its_unusable_records_are_passed_over_but_kept()
    {
        const string OldSave = """
            {
              "_gears": [
                { "guidString": "00000000-0000-0000-0000-000000000001", "identifier": 1, "rarity": 2, "equiped": true, "notif": false },
                { "guidString": "00000000-0000-0000-0000-000000000002", "identifier": 99, "rarity": 0, "equiped": true, "notif": true },
                { "guidString": "damaged", "identifier": 3, "rarity": 0, "equiped": true, "notif": true }
              ],
              "gearLevels": [{ "identifier": 1, "level": 5 }, { "identifier": 5, "level": 9 }, { "identifier": 11, "level": 3 }]
            }
            """;
        using var game = Driver.InMenu(prepare: () => Host.Files.ReplaceText(SavePath, OldSave));
        // Loads the old save and writes it back at the quit, so the assertions see both the
        // converted state and the file it produced.
        game.Relaunch();

        // Levels 5 and 9 were stored for two pieces of the first slot and the higher one wins;
        // slots without a record start at 1.
        Assert.Equal([9, 1, 1, 3], GearsGlobalSettings.Slots.Select(GearSaver.GetLevel));
        // All three records say they are worn, but the unknown identifier 99 and the unreadable id
        // are left out of play.
        Assert.Equal(WarriorHead, Assert.Single(GearSaver.Equipped).Identifier);
        Assert.Contains("damaged", game.Files.ReadText(SavePath));
    }
}
