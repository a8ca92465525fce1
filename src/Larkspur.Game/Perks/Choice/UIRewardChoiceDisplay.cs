/*
 * Shows one perk on a pooled card and passes a tap on to the choice. Init fills the card and makes
 * it tappable; OnSelected calls RewardChoiceUIManager.Pick, which raises OnPerkChosen while it
 * runs. Every active card answers that by switching its button off, except one already taken.
 */
namespace Larkspur.Game.Perks;

/// <summary>One card of the perk choice.</summary>
public sealed class UIRewardChoiceDisplay : Widget
{
    /// <summary>Each is an empty star whose first child is the filled one.</summary>
    public readonly List<Rect> levelStars = [];

    public Image img = null!;
    public Button button = null!;
    public Text title = null!;
    public Text description = null!;
    public Graphic bg = null!;
    public Text rarityText = null!;
    public Image rarityMark = null!;

    /// <summary>Behind the picture of a card above Rare.</summary>
    public SceneObject shine = null!;

    /// <summary>
    /// Stops a second tap from granting the perk twice, and keeps the button of a taken card
    /// enabled.
    /// </summary>
    private bool isTaken;

    public PerkRarityCombo CurrentPerk { get; private set; } = null!;

    public void Init(PerkRarityCombo combo)
    {
        CurrentPerk = combo;
        // A reused card may still be marked as taken from an earlier offer.
        isTaken = false;
        bg.Color = combo.Color;
        rarityText.Value = Texts.Get($"#{combo.RarityText}#", forceAllCaps: true);
        rarityMark.Sprite = Sprites.Get(Theme.RarityMark((int)combo.Rarity));
        shine.SetActive(combo.Rarity > Rarity.Rare);
        img.Sprite = combo.Sprite;
        title.Value = Texts.Get(combo.Title);
        // NextValue is what the perk will be worth after this pick, not what it gives now.
        description.Value = combo.Setting.Describe(combo.NextValue);
        UpdateStars();
        SetInteractable(true);
    }

    public void OnSelected()
    {
        if (isTaken)
        {
            return;
        }

        // Must be set before Pick, whose event runs DisableButton on this card too; set later, the
        // taken card would turn grey with the rest.
        isTaken = true;
        RewardChoiceUIManager.Instance.Pick(CurrentPerk);
        BumpPerkButton();
        // Pick has raised the level by now, so the new star lights up.
        UpdateStars();
    }

    protected override void OnActivate() => RewardChoiceUIManager.OnPerkChosen += DisableButton;

    protected override void OnDeactivate() => RewardChoiceUIManager.OnPerkChosen -= DisableButton;

    private void DisableButton() => SetInteractable(false);

    /// <summary>The card that was taken keeps its colours while the others turn grey.</summary>
    private void SetInteractable(bool interactable) => button.Interactable = interactable || isTaken;

    /// <summary>
    /// Grows to 1.2 times its size and back, 0.1 seconds each way.
    /// </summary>
    private void BumpPerkButton() => Rect.ScaleTo(Rect.LocalScale * 1.2f, 0.1f).Looped(2, backAndForth: true).RealTime();

    private void UpdateStars()
    {
        for (var i = 0; i < levelStars.Count; i++)
        {
            // With a limit of 3 and a level of 2, three stars show and two of them are filled.
            levelStars[i].SetActive(i < CurrentPerk.Setting.MaxLevel);
            levelStars[i].Children[0].SetActive(i < CurrentPerk.Level);
        }
    }
}
