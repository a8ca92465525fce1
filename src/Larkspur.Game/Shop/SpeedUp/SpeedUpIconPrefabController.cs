/*
 * Init picks the offer or the timer from ShopState, on activation and after each purchase or wheel
 * spin that raises its event. While a speed-up runs, OnFrame refreshes the label, and UpdateLabel
 * ends the speed-up once its time is over, which leads back to Init.
 */
namespace Larkspur.Game.Shop;

/// <summary>The speed-up's icon: an offer while none runs, else the time left. It also ends one whose time is over.</summary>
public sealed class SpeedUpIconPrefabController : Component
{
    private const int LastLevelWithoutOffer = 2;

    public SceneObject x1Container = null!;
    public SceneObject x2Container = null!;
    public Image iconX2Container = null!;

    /// <summary>For 1, 3 and 7 days.</summary>
    public List<Sprite> speedUpSprites = [];

    public Text timerText = null!;

    private double nextUpdate;

    private static bool IsOffered => GameManager.CurrentLevel > LastLevelWithoutOffer;

    public void OnIconClicked()
    {
        Haptics.Play(Haptic.LightImpact);
        if (IsOffered && !SaveUtils.IsSpeedUpInfinite)
        {
            SpeedUpPopUpController.Instance.TogglePopUpVisibility(true);
        }
    }

    public void Init()
    {
        var isOn = ShopState.speedUpActivated;
        x1Container.SetActive(!isOn && IsOffered);
        x2Container.SetActive(isOn);
        if (isOn)
        {
            // Chosen by the stacked total: 3 gives index 1 and 7 gives 2, while 1, the infinite -1
            // or a sum such as 1 + 3 = 4 gives 0.
            iconX2Container.Sprite = speedUpSprites[ShopState.speedUpTotalDaysDuration switch { 3 => 1, 7 => 2, _ => 0 }];
            UpdateLabel();
        }
    }

    protected override void OnActivate()
    {
        ShopState.OnItemBought += Init;
        LuckyWheelManager.SpinDone += Init;
        Init();
    }

    protected override void OnDeactivate()
    {
        // Both events are static and would go on calling Init on an inactive icon.
        ShopState.OnItemBought -= Init;
        LuckyWheelManager.SpinDone -= Init;
    }

    protected override void OnFrame()
    {
        if (ShopState.speedUpActivated && Time.Now >= nextUpdate)
        {
            nextUpdate = Time.Now + 1;
            UpdateLabel();
        }
    }

    /// <summary>
    /// Without a stored end time the subtraction gives null, and the label stays as it is.
    /// </summary>
    private void UpdateLabel()
    {
        if (SaveUtils.IsSpeedUpInfinite)
        {
            timerText.Value = Texts.Get("#Infinite#");
        }
        else if (SaveUtils.SpeedUpEndTime - Host.Now is { } remaining)
        {
            if (remaining <= TimeSpan.Zero)
            {
                EndSpeedUp();
                return;
            }

            // Whole days are rounded up, so 1.2 days left shows 2; below one day the countdown
            // takes over.
            timerText.Value = remaining.TotalDays >= 1
                ? Texts.Format("#TimeLeftSpeedUp#", Math.Ceiling(remaining.TotalDays))
                : Countdown.Text(remaining);
        }
    }

    private void EndSpeedUp()
    {
        // Cleared before Init, which reads it to switch back to the offer.
        ShopState.speedUpActivated = false;
        ShopState.speedUpTotalDaysDuration = SaveUtils.SpeedUpTotalDaysDuration = 0;
        SaveUtils.SpeedUpEndTime = null;
        Init();
        timerText.Value = "";
    }
}
