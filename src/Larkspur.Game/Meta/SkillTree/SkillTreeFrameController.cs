/*
 * Shows one skill node in the state it is given, without keeping that state. SkillTreeManager
 * works out what is bought, next or gated and calls SetSkill, which must be called again whenever
 * one of these changes. SkillUnlocked only raises the event behind the unlock effect and changes
 * no part itself.
 */
namespace Larkspur.Game.Meta;

/// <summary>One node on the track of skills.</summary>
public sealed class SkillTreeFrameController : Component
{
    public SceneObject flower = null!;
    public SceneObject minorSkillIcon = null!;
    public SceneObject majorSkillIcon = null!;
    public SceneObject lockedDimMinorSkill = null!;
    public SceneObject lockedDimMajorSkill = null!;
    /// <summary>
    /// Covers shown while the node is dimmed, not the lock itself, which is lockIcon.
    /// </summary>
    public List<SceneObject> lockGameocjects = [];
    public List<SceneObject> nextSkillGlow = [];
    public Image skillIcon = null!;
    public Text skillLevelText = null!;
    public Text skillName = null!;
    public Text bonusText = null!;
    public SceneObject checkIcon = null!;

    /// <summary>Bars the way from a bought node to one that needs a higher player level.</summary>
    public SceneObject lockIcon = null!;

    public event Action? OnSkillUnlocked;

    public void SetSkill(SkillTreeEntry entry, bool isUnlocked, bool isNextUnlockable, bool showLockIcon, int displayLevel)
    {
        minorSkillIcon.SetActive(!entry.isMajorUpgrade);
        majorSkillIcon.SetActive(entry.isMajorUpgrade);
        skillIcon.Sprite = entry.skillData.skillIcon;
        skillLevelText.Value = $"{displayLevel}";
        skillName.Value = entry.skillData.Name;
        // The bonus is a fraction and the helper expects a multiplier: 0.05 goes in as 1.05 and
        // comes out as 5, shown as "+5%".
        bonusText.Value = $"+{SkillBonusProvider.GetRoundedMultiplierFromValue(1 + entry.percentValue)}%";

        var isOnOffer = isNextUnlockable && GameManager.CurrentLevel >= entry.minLevel;
        // A node is bought, on offer or dimmed. Bought ones get the check mark, the one on offer
        // glows, and the rest are shaded in the size that matches their petals.
        var isDimmed = !isUnlocked && !isOnOffer;
        lockedDimMinorSkill.SetActive(isDimmed && !entry.isMajorUpgrade);
        lockedDimMajorSkill.SetActive(isDimmed && entry.isMajorUpgrade);
        lockGameocjects.ForEach(shade => shade.SetActive(isDimmed));
        nextSkillGlow.ForEach(glow => glow.SetActive(isOnOffer));
        // Cleared as well as set, because a frame stops being the offer once its node is bought.
        flower.Tag = isOnOffer ? "SkillOffer" : null;
        checkIcon.SetActive(isUnlocked);
        lockIcon.SetActive(showLockIcon);
    }

    public void SkillUnlocked() => OnSkillUnlocked?.Invoke();
}
