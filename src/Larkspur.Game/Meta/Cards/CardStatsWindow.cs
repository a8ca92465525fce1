namespace Larkspur.Game.Meta;

/// <summary>The selected card, large: its stats, what the next level adds, and the way to its next skin.</summary>
public sealed class CardStatsWindow : Component
{
    /// <summary>No skin is announced for this level or beyond.</summary>
    private const int LastSkinThreshold = 120;

    public Text unitTitleText = null!;
    public Graphic statsBackground = null!;
    public Image bigIcon = null!;
    public ParticleImage upgradeParticles = null!;
    public Text unitLevelText = null!;
    public Text attackText = null!;
    public Text nextAttackDiffText = null!;
    public Text hpText = null!;
    public Text nextHpDiffText = null!;
    public ProgressBar progressBar = null!;
    public BubbleSpriteController progressMarkerBubble = null!;

    private Tween? hop;

    public void Show(CardSettings card, Color background)
    {
        unitTitleText.Value = Texts.Get($"#{card.familyType}Name#", forceAllCaps: true);
        statsBackground.Color = background;
        bigIcon.Sprite = card.GetGameobjectSprite();
        unitLevelText.Value = $"{Texts.Get("#LevelStatName#")} {card.Level}";
        ShowStat(card, StatType.AtkDmg, attackText, nextAttackDiffText);
        ShowStat(card, StatType.MaxHealth, hpText, nextHpDiffText);
        UpdateProgressBar(card);
    }

    public void Celebrate()
    {
        SoundManager.Play("Upgrade");
        upgradeParticles.Play();
        hop?.Kill();
        bigIcon.Owner.LocalScale = Vector3.One;
        hop = bigIcon.Owner.PunchScale(new Vector3(0.16f), 0.4f).RealTime();
    }

    private static void ShowStat(CardSettings card, StatType stat, Text valueText, Text gainText)
    {
        var unit = GameSettings.Instance.GetUnitSetting(card.unitType);
        float At(int level) => unit?.GetEffectiveStatForLevel(level, stat, pc: true)?.floatValue ?? 0;

        valueText.Value = $"{Num.Round(At(card.Level))}";
        gainText.Value = $"+{Num.Round(At(card.Level + 1) - At(card.Level))}";
    }

    private void UpdateProgressBar(CardSettings card)
    {
        const int Step = CollectionManager.TOTAL_LEVELS_SKIN;
        var (skin, progress) = Math.DivRem(card.Level, Step);
        progressBar.Value = (float)progress / Step;
        progressBar.Label.Value = $"{Texts.Get("#LevelStatName#", capitalizeFirstLetterOfEachWord: true)} {card.Level}";

        var nextSkin = (skin + 1) * Step < LastSkinThreshold ? card.GetGameobjectSpriteAtIndex(skin + 1) : null;
        progressMarkerBubble.Owner.SetActive(nextSkin != null);
        if (nextSkin != null)
        {
            progressMarkerBubble.SetIcon(nextSkin);
        }
    }
}
