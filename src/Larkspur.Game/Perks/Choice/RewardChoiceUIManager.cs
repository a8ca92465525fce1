/*
 * Runs the perk choice from opening to close. InitWithoutDelay rolls an offer, spawns its cards
 * and pauses the game; a tapped card calls Pick, which grants the perk, resumes the game and
 * schedules Close. The two ad buttons hand RerollPerks and GetAllPerks to RVManager, and both do
 * nothing once InPerksChoiceScreen is false. Each kept tween is killed before another takes its
 * place, so an old animation cannot work against a new one.
 */
namespace Larkspur.Game.Perks;

/// <summary>The perk choice. The game is paused from its opening until a pick, so everything here runs on real time.</summary>
public sealed class RewardChoiceUIManager : SingletonMono<RewardChoiceUIManager>
{
    /// <summary>
    /// Leaves time for the taken card's bump, which lasts 0.2 seconds, before the cards shrink.
    /// </summary>
    private const float CloseDelay = 0.5f;
    private const float CardsDelay = 0.1f;
    private const float CardsTime = 0.3f;

    /// <summary>Raised once for each card taken.</summary>
    public static Action? OnPerkChosen;

    public readonly List<SceneObject> videoIcons = [];
    public readonly List<SceneObject> ticketIcons = [];

    /// <summary>What is hidden while the player peeks at the board.</summary>
    public readonly List<SceneObject> perksObjects = [];

    public CanvasGroup canvasGroup = null!;
    public SceneObject perksContainer = null!;
    public Template<UIRewardChoiceDisplay> cardTemplate = null!;
    public Button rerollPerksButton = null!;
    public Button takeAllPerksButton = null!;

    private readonly List<UIRewardChoiceDisplay> displays = [];
    private Tween? sequence;
    /// <summary>
    /// The Close that Pick has scheduled. A new opening or a further pick cancels it.
    /// </summary>
    private Tween? pendingClose;
    private Tween? fade;

    /// <summary>From the opening to the pick. Nothing can lift the pause meanwhile.</summary>
    public static bool InPerksChoiceScreen { get; set; }

    public IReadOnlyList<UIRewardChoiceDisplay> Displays => displays;

    /// <summary>Opens the choice with a new roll, also over an open one.</summary>
    /// <returns>False when the battle is over or no perk is left to offer.</returns>
    public bool InitWithoutDelay()
    {
        var isPlaying = GameSceneManager.Instance.IsGameRunning && GameManager.Instance.State == GameState.Game;
        if (!isPlaying || PerkRoll.Choose3RandomPerks(forceLegendary: false) is not { Count: > 0 } offer)
        {
            return false;
        }

        // The last pick may still be waiting to close the screen, which would leave this offer paused and out of sight.
        pendingClose?.Kill();
        GameUIManager.Instance.ShowBuildingDetails(false);
        ToggleVisibility(true);
        InstantiateVisuals(offer);
        InPerksChoiceScreen = true;
        GameManager.PauseTime(true);

        // Either way of paying will do: a loaded ad while online, or a ticket.
        var canPay = (RVManager.IsRVLoaded && GameManager.IsConnectedOnline) || RVManager.HasTicket;
        ToggleRerollButton(canPay);
        ToggleTakeAllPerksButton(canPay);
        // The last pick switched both buttons off, so a new opening has to switch them on again.
        SetOffersInteractable(true);
        ToggleIcons();
        return true;
    }

    public void InstantiateVisuals(IEnumerable<PerkRarityCombo> offer)
    {
        // Sends the cards of the last roll back to the pool, so a reroll replaces them instead of
        // adding to them.
        ClearDisplays();
        foreach (var combo in offer)
        {
            var card = Pool.Spawn(cardTemplate, perksContainer);
            card.Init(combo);
            // Gives the opening animation its starting point, whatever scale a pooled card was
            // left with.
            card.Rect.LocalScale = Vector3.Zero;
            displays.Add(card);
        }

        SoundManager.Play("PerkAppear");
        // Comes after the loop, since ScaleCards only moves the cards already in displays.
        ScaleCards(1, Ease.OutBack);
    }

    public void RerollPerksButtonClicked() => RVManager.RequestRewardedAd(RVType.RerollPerks, RerollPerks);

    public void TakeAllPerksButtonClicked() => RVManager.RequestRewardedAd(RVType.TakeAllPerks, GetAllPerks);

    public void HidePerks(bool hidden) => perksObjects.ForEach(part => part.SetActive(!hidden));

    /// <summary>
    /// Called by a card when it is taken. When all perks are taken it runs once for each card, and
    /// each run replaces the pending close, so only the last one is left.
    /// </summary>
    internal void Pick(PerkRarityCombo combo)
    {
        // Cleared before the pause is lifted, because the pause holds while this is true. It also
        // makes an ad reward that arrives after the pick do nothing.
        InPerksChoiceScreen = false;
        // Granted before control returns to the card, which then reads the new level for its
        // stars.
        ActivePerksManager.Instance.Grant(combo);
        SoundManager.Play("PerkPick");
        SetOffersInteractable(false);
        pendingClose?.Kill();
        pendingClose = Tweens.After(CloseDelay, this, Close);

        OnPerkChosen?.Invoke();
        GameManager.PauseTime(false);
        ISManager.RequestInterstitialAd(ISType.PerksScreen);
    }

    protected override void OnDeactivate()
    {
        // Only a pick lifts this pause, and with the scene gone none can come.
        if (InPerksChoiceScreen)
        {
            InPerksChoiceScreen = false;
            GameManager.PauseTime(false);
        }
    }

    private void RerollPerks()
    {
        if (!InPerksChoiceScreen)
        {
            return;
        }

        // One reroll for each opening: the button stays away until InitWithoutDelay shows it
        // again.
        ToggleRerollButton(false);
        // Paying may have changed whether a ticket is left, which the other button's icon must
        // show.
        ToggleIcons();
        // If nothing can be rolled, the old cards stay, so there is still something to pick.
        if (PerkRoll.Choose3RandomPerks(forceLegendary: true) is { Count: > 0 } offer)
        {
            InstantiateVisuals(offer);
        }
    }

    private void GetAllPerks()
    {
        if (InPerksChoiceScreen)
        {
            // The first card's Pick already clears InPerksChoiceScreen, so the flag is tested once
            // before the loop and not for each card.
            displays.ForEach(card => card.OnSelected());
            // Fades the screen out at once; the pending Close still comes later and returns the
            // cards to the pool.
            ToggleVisibility(false);
        }
    }

    /// <summary>
    /// Shrinks the cards first and cleans up when that is done, so they do not vanish at full size.
    /// The build phase interface returns only if the game is in that phase.
    /// </summary>
    private void Close() => ScaleCards(0, Ease.InBack).OnComplete(() =>
    {
        ClearDisplays();
        if (GameSceneManager.Instance.PhaseState == PhaseState.Build)
        {
            GameUIManager.Instance.ToggleBuildPhaseUI(true);
        }

        ToggleVisibility(false);
    });

    /// <summary>
    /// Moves all cards together, from 0.1 to 0.4 seconds. Real time is needed because the game is
    /// paused while an offer opens.
    /// </summary>
    private Tween ScaleCards(float scale, Ease ease)
    {
        sequence?.Kill();
        var together = Tweens.Sequence(this).RealTime();
        displays.ForEach(card => together.Insert(CardsDelay, card.Rect.ScaleTo(scale, CardsTime).Eased(ease)));
        return sequence = together;
    }

    private void ClearDisplays()
    {
        displays.ForEach(Pool.Despawn);
        // Emptied straight away, so that no card is returned to the pool twice.
        displays.Clear();
    }

    private void ToggleVisibility(bool visible)
    {
        // Touches change at once while the fade takes its time, so a screen that is fading out no
        // longer catches taps.
        canvasGroup.Interactable = canvasGroup.BlocksTouches = visible;
        fade?.Kill();
        fade = canvasGroup.FadeTo(visible ? 1 : 0, Theme.FadeTime).RealTime();
    }

    private void ToggleRerollButton(bool shown) => rerollPerksButton.Rect.SetActive(shown);

    private void ToggleTakeAllPerksButton(bool canPay)
    {
        // Rolled anew at each opening, but not on a reroll. With a chance of 30, a roll of 29
        // shows the button and 30 does not; a chance of 0 never shows it.
        var isLucky = Rng.Range(0, 100) < QVRemoteConfig.GetIntValue("RV_TakeAllPerksChancePercent");
        takeAllPerksButton.Rect.SetActive(canPay && isLucky);
    }

    private void SetOffersInteractable(bool interactable) =>
        rerollPerksButton.Interactable = takeAllPerksButton.Interactable = interactable;

    private void ToggleIcons()
    {
        videoIcons.ForEach(icon => icon.SetActive(!RVManager.HasTicket));
        ticketIcons.ForEach(icon => icon.SetActive(RVManager.HasTicket));
    }
}
