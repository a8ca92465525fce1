namespace Larkspur.Game.Shop;

/// <summary>The lucky wheel's button in the menu.</summary>
public sealed class LuckyWheelController : Component
{
    private const int FirstLevel = 8;

    public SceneObject button = null!;
    public SceneObject notificationBubble = null!;
    public PopUp popUp = null!;
    public LuckyWheelManager wheel = null!;

    public void OnIconClicked()
    {
        Haptics.Play(Haptic.LightImpact);
        popUp.Show();
        wheel.FinishInterruptedSpin();
    }

    public void OnClosedPopup() => popUp.Hide();

    protected override void OnActivate()
    {
        SceneLoader.Loaded += RefreshBubble;
        LuckyWheelManager.SpinDone += RefreshBubble;
        button.SetActive(SaveUtils.CurrentLevel >= FirstLevel);
        RefreshBubble();
    }

    protected override void OnDeactivate()
    {
        SceneLoader.Loaded -= RefreshBubble;
        LuckyWheelManager.SpinDone -= RefreshBubble;
    }

    protected override void OnFrame()
    {
        // The prize is paid when the wheel stops, so the player has to stay until then.
        popUp.CloseButton.Interactable = !wheel.IsTurning;
    }

    /// <summary>Lit while extra spins remain in the current period; only a free spin starts a new one.</summary>
    private void RefreshBubble() =>
        notificationBubble.SetActive(SaveUtils.LuckyWheelRVUsedCount < GameSettings.Instance.luckyWheelSettings.numberOfMaximumSpinPerDay);
}
