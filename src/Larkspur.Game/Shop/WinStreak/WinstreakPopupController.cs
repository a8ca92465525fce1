namespace Larkspur.Game.Shop;

/// <summary>After a loss, offers to keep the win streak for a ticket or a video.</summary>
public sealed class WinstreakPopupController : Component
{
    private const int StepPriority = 2;

    public PopUp popUp = null!;
    public SceneObject RVButton = null!;
    public SceneObject rvIcon = null!;
    public SceneObject skipItIcon = null!;

    /// <summary>The widget on the map, which must follow when the streak is given up.</summary>
    public WinStreakManager winstreakManager = null!;

    public static bool IsOffering => Stage.FindFirst<WinstreakPopupController>() is { popUp.IsShown: true };

    /// <summary>Starting the video is enough, whether or not it is watched to its end.</summary>
    public void AskForWinstreakRV()
    {
        if (RVManager.HasTicket)
        {
            Checkout.Pay(Purchase.WinStreak, Close, Cost.Of(ResourceType.SkipIt, 1));
        }
        else if (RVManager.RequestRewardedAd(RVType.KeepWinstreak, Close))
        {
            Close();
        }
    }

    public void NoThanksButton()
    {
        SaveUtils.WinStreakCounter = 0;
        winstreakManager.UpdateVisuals();
        Close();
    }

    protected override void OnActivate() => SceneLoadSequence.Subscribe(InitPopup, StepPriority);

    protected override void OnDeactivate() => SceneLoadSequence.Unsubscribe(InitPopup);

    private void InitPopup(Action continuation)
    {
        if (GameManager.CurrentLevel >= GameSettings.Instance.generalData.startLevelWinstreak
            && SaveUtils.HasJustLost && SaveUtils.WinStreakCounter > 0)
        {
            RVButton.SetActive(RVManager.CanShowRV);
            skipItIcon.SetActive(RVManager.HasTicket);
            rvIcon.SetActive(!RVManager.HasTicket);
            popUp.Show();
        }

        continuation();
    }

    private void Close()
    {
        popUp.Hide();
        SaveUtils.HasJustLost = false;
    }
}
