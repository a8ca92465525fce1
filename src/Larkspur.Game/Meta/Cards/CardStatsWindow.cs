/*
 * Fills the large view of the selected card. Show remembers the card and writes everything: title,
 * picture, level, stats, gains and the progress to the next skin. Activation repeats only the
 * stats for the remembered card, and Celebrate adds the sound, particles and hop once
 * CollectionManager has had an upgrade paid.
 */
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

    /// <summary>
    /// Null until the first Show; UpdateStats then does nothing, so the window may be activated
    /// before a card is selected.
    /// </summary>
    private CardSettings? shown;
    private Tween? hop;

    public void Show(CardSettings card, Color background)
    {
        shown = card;
        // The title key comes from the family, not the unit type, so cards of one family share a
        // title.
        unitTitleText.Value = Texts.Get($"#{card.familyType}Name#", forceAllCaps: true);
        statsBackground.Color = background;
        SetBigIcon(card.GetGameobjectSprite());
        unitLevelText.Value = $"{Texts.Get("#LevelStatName#")} {card.Level}";
        UpdateStats();
        UpdateProgressBar(card);
    }

    public void Celebrate()
    {
        SoundManager.Play("Upgrade");
        upgradeParticles.Play();
        // Upgrades can follow each other faster than the hop lasts. Stopping the old one and
        // resetting the scale keeps the next from starting at a half-finished size.
        hop?.Kill();
        bigIcon.Owner.LocalScale = Vector3.One;
        hop = bigIcon.Owner.PunchScale(new Vector3(0.16f), 0.4f).RealTime();
    }

    // A skill that was bought while the page was closed counts in these figures.
    protected override void OnActivate() => UpdateStats();

    /// <summary>
    /// A unit without settings, or without this stat, counts as 0 rather than failing.
    /// </summary>
    private static float StatAt(CardSettings card, int level, StatType stat) =>
        GameSettings.Instance.GetUnitSetting(card.unitType)?.GetEffectiveStatForLevel(level, stat, pc: true)?.floatValue ?? 0;

    private void SetBigIcon(Sprite skin) => bigIcon.Sprite = skin;

    private void UpdateStats()
    {
        if (shown != null)
        {
            attackText.Value = $"{Num.Round(StatAt(shown, shown.Level, StatType.AtkDmg))}";
            hpText.Value = $"{Num.Round(StatAt(shown, shown.Level, StatType.MaxHealth))}";
            UpdateDiffValues(shown);
        }
    }

    private void UpdateDiffValues(CardSettings card)
    {
        // Rounds the exact difference, not the difference of the rounded figures. With rounding to
        // the nearest, 10.4 and 11.6 read as 10 and 12, yet the gain reads +1.
        string Gain(StatType stat) => $"+{Num.Round(StatAt(card, card.Level + 1, stat) - StatAt(card, card.Level, stat))}";
        nextAttackDiffText.Value = Gain(StatType.AtkDmg);
        nextHpDiffText.Value = Gain(StatType.MaxHealth);
    }

    private void UpdateProgressBar(CardSettings card)
    {
        const int Step = CollectionManager.TOTAL_LEVELS_SKIN;
        // Level 65 gives skin 2 and progress 5, so the bar stands at 5/30 and the next threshold
        // is 90. At level 90 the bar is empty again and the threshold is 120.
        var (skin, progress) = Math.DivRem(card.Level, Step);
        progressBar.Value = (float)progress / Step;
        progressBar.Label.Value = $"{Texts.Get("#LevelStatName#", capitalizeFirstLetterOfEachWord: true)} {card.Level}";

        var nextThreshold = (skin + 1) * Step;
        // The comparison is strict: from level 90 the threshold is 120 or more and no skin is
        // announced.
        SetBarMarkers(card, nextThreshold, showMarker: nextThreshold < LastSkinThreshold);
    }

    private void SetBarMarkers(CardSettings card, int nextThreshold, bool showMarker)
    {
        // Threshold 90 asks for the icon at index 3. A card with fewer icons yields null, which
        // hides the bubble just as passing the last threshold does.
        var nextSkin = showMarker ? card.GetGameobjectSpriteAtIndex(nextThreshold / CollectionManager.TOTAL_LEVELS_SKIN) : null;
        progressMarkerBubble.Owner.SetActive(nextSkin != null);
        if (nextSkin != null)
        {
            progressMarkerBubble.SetIcon(nextSkin);
        }
    }
}
