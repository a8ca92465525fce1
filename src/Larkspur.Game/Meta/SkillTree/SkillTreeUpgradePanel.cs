/*
 * Shows the next skill's bonus and price, or the level that opens it. UpdatePanel keeps the entry
 * it is given, fills in the texts and then chooses which of the two containers is visible. Because
 * the entry is kept, the price can be drawn again whenever ResourceMethods.Update is raised while
 * the panel is active.
 */
namespace Larkspur.Game.Meta;

/// <summary>The bonus and price of the next node, or the player level that it waits for.</summary>
public sealed class SkillTreeUpgradePanel : Component
{
    public Image skillIcon = null!;
    public Text skillName = null!;
    public Text currentValue = null!;
    public Text nextValue = null!;
    public Text upgradeText = null!;
    public Text upgradePriceText = null!;
    public SceneObject elementsContainer = null!;
    public SceneObject lockedContainer = null!;
    public Text nextUnlockableText = null!;

    /// <summary>
    /// The last entry that was not null. It is null until the first UpdatePanel, which is why
    /// UpdatePrice checks it: OnActivate may run earlier.
    /// </summary>
    private SkillTreeEntry? skillTreeEntry;

    public void UpdatePanel(SkillTreeEntry? entry)
    {
        if (entry != null)
        {
            skillTreeEntry = entry;
            var multiplier = SkillBonusProvider.GetMultiplier(entry.skillData.skillType);
            skillIcon.Sprite = entry.skillData.skillIcon;
            skillName.Value = entry.skillData.Name;
            currentValue.Value = $"{SkillBonusProvider.GetRoundedMultiplierFromValue(multiplier)}%";
            // Adds first and rounds afterwards, so this is the rounded sum and not a sum of
            // rounded figures.
            nextValue.Value = $"{SkillBonusProvider.GetRoundedMultiplierFromValue(multiplier + entry.percentValue)}%";
            UpdatePrice();
        }

        // Runs for a null entry too: the old texts stay, but the locked state is still brought up
        // to date.
        UpdatePanelElementsVisibility();
    }

    protected override void OnActivate()
    {
        ResourceMethods.Update += UpdatePrice;
        UpdatePrice();
    }

    protected override void OnDeactivate() => ResourceMethods.Update -= UpdatePrice;

    private void UpdatePrice()
    {
        if (skillTreeEntry != null)
        {
            Price.InCoinsOrGems(skillTreeEntry.price).Show(upgradePriceText, upgradeText);
        }
    }

    private void UpdatePanelElementsVisibility()
    {
        // The level needed depends on how many skills are unlocked. If it is 5, level 5 opens the
        // panel and level 4 still shows the lock.
        var required = GameSettings.Instance.skillTreeData.GetRequiredLevel(SaveUtils.UnlockedSkills.Count);
        var isOpen = GameManager.CurrentLevel >= required;
        elementsContainer.SetActive(isOpen);
        lockedContainer.SetActive(!isOpen);
        nextUnlockableText.Value = $"{Texts.Get("#NextSkillUnlockableLevel#")} {required}";
    }
}
