/*
 * Covers the skill tree from purchase to effect: a tap on BuySkill pays, records the node in
 * SaveUtils.UnlockedSkills, and SkillBonusProvider then reports the bonus. Most tests open the
 * page with OnSkillsPage and fill the purse afterwards. The last one needs no game, as it checks
 * the looping of entries on a SkillTreeData of its own.
 */
namespace Larkspur.Tests;

public sealed class SkillTreeTests
{
    private static SkillTreeData Tree => GameSettings.Instance.skillTreeData;

    [Fact]
    public void A_bought_skill_raises_its_bonus_lights_the_next_node_and_survives_a_relaunch()
    {
        using var game = OnSkillsPage(level: 4);
        var first = Tree.skills[0];
        // Exactly the price of the first node, so the purchase leaves 0 coins and no second one
        // could follow.
        ResourceMethods.SetValue(ResourceType.Coins, first.price);
        Assert.Equal(1, SkillBonusProvider.GetMultiplier(first.skillData.skillType));

        game.Tap("BuySkill");

        var frames = Stage.FindAll<SkillTreeFrameController>();
        Assert.True(frames[0].checkIcon.IsActive && frames[1].nextSkillGlow[0].IsActive);
        Assert.Equal(first.percentValue, SkillBonusProvider.GetBonus(first.skillData.skillType));
        // Nothing is saved on the way out here, so both the skill and the payment must have been
        // stored by the purchase.
        game.Relaunch(orderly: false);
        game.WaitForScene();
        Assert.Equal(first.percentValue, SkillBonusProvider.GetBonus(first.skillData.skillType));
        Assert.Equal(0, ResourceMethods.GetValue(ResourceType.Coins));
    }

    [Fact]
    public void A_purchase_with_gems_takes_the_gem_price_that_was_shown()
    {
        using var game = OnSkillsPage(level: 4);
        ResourceMethods.SetValue(ResourceType.Coins, 3);
        ResourceMethods.SetValue(ResourceType.Gems, 500);
        // The label holds the gem sprite next to the number, and int.Parse would fail unless the
        // sprite were removed.
        var shown = int.Parse(SkillTreeManager.Instance.skillTreeUpgradePanel.upgradePriceText.Value.Replace(InlineSprites.Gem, ""));

        game.Tap("BuySkill");

        // The gem price must be at least 1 and below the coin price. The 3 coins stay untouched,
        // so the two currencies are not mixed.
        Assert.InRange(shown, 1, Tree.skills[0].price - 1);
        Assert.Equal((3, 500 - shown), (ResourceMethods.GetValue(ResourceType.Coins), ResourceMethods.GetValue(ResourceType.Gems)));
        Assert.Equal([0], SaveUtils.UnlockedSkills);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(40)]
    public void The_track_stops_at_the_players_level_and_gives_nothing_away(int level)
    {
        using var game = OnSkillsPage(level);
        ResourceMethods.SetValue(ResourceType.Coins, 1_000_000);
        // Coins are plentiful, so it is the player's level that must end this loop, as the message
        // checked below confirms.
        while (game.CanTap("BuySkill"))
        {
            game.Tap("BuySkill");
        }

        var bought = SaveUtils.UnlockedSkills.Count;
        // Nodes count from 0, so the last one bought is bought - 1.
        Assert.InRange(Tree.GetRequiredLevel(bought - 1), 1, level);
        Assert.True(game.Sees($"Next skill unlocks at level {level + 1}"));
        game.Enter(GameState.Menu);
        Assert.Equal(bought, SaveUtils.UnlockedSkills.Count);
    }

    /// <summary>
    /// Each word gets a capital, but the rest of a word is left alone: "XP" must not turn into
    /// "Xp".
    /// </summary>
    [Theory]
    [InlineData(Language.EN, "Troop Damage", "XP Gained")]
    [InlineData(Language.FR, "Dégâts Des Troupes", "XP Gagnée")]
    [InlineData(Language.GE, "Truppenschaden", "XP-Gewinn")]
    [InlineData(Language.RU, "Урон Бойцов", "Прирост Опыта")]
    [InlineData(Language.JP, "兵士のダメージ", "獲得経験値")]
    public void Skill_names_are_in_title_case_and_keep_their_capitals(Language language, string first, string sixth)
    {
        using var game = OnSkillsPage(level: 4, language);
        var frames = Stage.FindAll<SkillTreeFrameController>();

        Assert.Equal(first, SkillTreeManager.Instance.skillTreeUpgradePanel.skillName.Value);
        Assert.Equal((first, sixth), (frames[0].skillName.Value, frames[5].skillName.Value));
    }

    [Fact]
    public void Past_the_end_the_looped_entries_repeat_and_the_node_number_sets_the_level()
    {
        var tree = new SkillTreeData { skills = [.. Enumerable.Range(1, 10).Select(level => new SkillTreeEntry { level = level })] };
        // Ten entries have indices 0 to 9, so without a loop there is nothing at 10.
        Assert.Null(tree.GetEntry(10));
        Assert.Empty(tree.GetTrack(61));

        (tree.skills[5].loopPoint, tree.skills[9].loopPoint) = (LoopPoint.Start, LoopPoint.End);

        // Entries 5 to 9 repeat, so node 12 is two past the end and takes entry 5 + 2 = 7.
        Assert.Same(tree.skills[7], tree.GetEntry(12));
        // The level comes from the node's own number: 10, and not the 8 that the repeated entry
        // carries.
        Assert.Equal(10, tree.GetRequiredLevel(12));
        Assert.Equal((65, (tree.skills[7], 13)), (tree.GetTrack(61).Count, tree.GetTrack(61)[12]));
    }

    private static Driver OnSkillsPage(int level, Language language = Language.EN)
    {
        var game = Driver.InMenu(level, () => SaveUtils.CurrentLanguage = language);
        game.Tap("SkillTreeTab");
        game.Run(0.5f);
        return game;
    }
}
