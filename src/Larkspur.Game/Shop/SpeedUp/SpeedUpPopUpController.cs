namespace Larkspur.Game.Shop;

/// <summary>The speed-up's offers, and one for a video every 24 hours. The game stands still while it is open.</summary>
public sealed class SpeedUpPopUpController : SingletonMono<SpeedUpPopUpController>
{
    private const string SpeedUpLastClaimKey = "LastSpeedUpClaimTime";

    private static readonly TimeSpan cooldownDuration = TimeSpan.FromHours(24);

    public PopUp popUp = null!;
    public Template<ShopItemDisplay> itemPrefab = null!;
    public List<ShopReward> speedUpItems = [];
    public Rect contentTransform = null!;
    public ShopRewardSpeedUp shopRewardSpeedUp = null!;

    /// <summary>The row of the video offer.</summary>
    public SceneObject container = null!;

    public Button rvButton = null!;
    public SceneObject rvIcon = null!;
    public Text lockedText = null!;

    private static TimeSpan CooldownLeft =>
        cooldownDuration - (Host.UtcNow - PackedTime.Unpack(Host.Preferences.GetString(SpeedUpLastClaimKey))) ?? TimeSpan.Zero;

    public void TogglePopUpVisibility(bool show)
    {
        popUp.SetShown(show);
        GameManager.PauseTime(show);
        if (show)
        {
            SetUp();
        }
    }

    public void AskForSpeedUpRV() => RVManager.RequestRewardedAd(RVType.SpeedUp, GiveVideoReward);

    protected override void OnActivate() => SceneLoader.Load += OnLeavingScene;

    protected override void OnDeactivate() => SceneLoader.Load -= OnLeavingScene;

    protected override void OnFrame()
    {
        if (!popUp.IsShown)
        {
            return;
        }

        // The end of a video lifts the pause, also of one that was closed early and has left this open.
        if (!GameManager.GamePaused)
        {
            GameManager.PauseTime(true);
        }

        ShowCooldown();
    }

    // Opened in the moment between the play button and the battle, it would carry its pause into the next scene.
    private void OnLeavingScene(GameState next)
    {
        if (popUp.IsShown)
        {
            TogglePopUpVisibility(false);
        }
    }

    private void SetUp()
    {
        if (contentTransform.Children.Count == 0)
        {
            speedUpItems.ForEach(item => Pool.Spawn(itemPrefab, contentTransform).Init(item));
        }

        container.SetActive(RVManager.CanShowRV);
        ShowCooldown();
    }

    private void ShowCooldown()
    {
        var remaining = CooldownLeft;
        var isLocked = remaining > TimeSpan.Zero;
        rvButton.Interactable = !isLocked;
        rvIcon.SetActive(!isLocked);
        lockedText.Owner.SetActive(isLocked);
        lockedText.Value = $"{Texts.Get("#Unlock#")}: {Countdown.Text(remaining)}";
    }

    // The cooldown is kept in the preferences, so it is written once the days are.
    private void GiveVideoReward()
    {
        Checkout.Pay(
            Purchase.Video,
            () => shopRewardSpeedUp.Claim(GameSettings.Instance.generalData.speedUpDuration, contentTransform),
            Cost.Elsewhere(() => Host.Preferences.SetString(SpeedUpLastClaimKey, PackedTime.Pack(Host.UtcNow))));
        ShowCooldown();
    }
}
