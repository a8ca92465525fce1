namespace Larkspur.Game.Perks;

/// <summary>Offers the battle's one revive against a countdown. Each opening ends in exactly one of the caller's two actions.</summary>
public sealed class RevivePopUpController : Widget
{
    public const string DurationKey = "revive_duration";
    public const float DelayNoThanks = 4;

    private const float FadeTime = 0.3f;

    /// <summary>The two halves of the countdown ring.</summary>
    public Graphic fill1 = null!;

    /// <inheritdoc cref="fill1"/>
    public Graphic fill2 = null!;

    public SceneObject noThanks = null!;
    public CanvasGroup canvasGroup = null!;
    public SceneObject reviveVideoIcon = null!;
    public SceneObject reviveTicketIcon = null!;
    public Text reviveTimerText = null!;

    private float reviveTime;
    private float currentTime;
    private Tween? fadeDisplay;
    private Action? CallBackIgnore;
    private Action? CallBackSuccess;

    /// <summary>Open and counting.</summary>
    public bool Active
    {
        get;
        private set
        {
            field = value;
            Rect.SetActive(value);
            fadeDisplay?.Kill();
            canvasGroup.SetShown(value);
            canvasGroup.Alpha = 0;
            fadeDisplay = value ? canvasGroup.FadeTo(1, FadeTime).RealTime() : null;
        }
    }

    public float CurrentTime
    {
        get => currentTime;
        private set
        {
            currentTime = Math.Min(value, reviveTime);
            fill1.FillAmount = fill2.FillAmount = currentTime / reviveTime * 0.5f;
            reviveTimerText.Value = $"{(int)MathF.Ceiling(reviveTime - currentTime)}";
            noThanks.SetActive(currentTime >= DelayNoThanks);
            if (value >= reviveTime)
            {
                NoThanksClicked();
            }
        }
    }

    public void ShowPopUp(Action onIgnore, Action onSuccess)
    {
        (CallBackIgnore, CallBackSuccess) = (onIgnore, onSuccess);
        reviveTime = QVRemoteConfig.GetIntValue(DurationKey);
        reviveVideoIcon.SetActive(!RVManager.HasTicket);
        reviveTicketIcon.SetActive(RVManager.HasTicket);
        GameSceneManager.Instance.AskingForRevive();
        Active = true;

        // Last, because a countdown without length declines here.
        CurrentTime = 0;
    }

    public void ReviveClicked()
    {
        Active = false;
        if (!RVManager.RequestRewardedAd(RVType.Revive, GetRevive, onMissed: NoThanksClicked))
        {
            NoThanksClicked();
        }
    }

    public void NoThanksClicked() => Settle(CallBackIgnore)?.Invoke();

    protected override void OnFrame()
    {
        // An interstitial may still stand in front of the offer.
        if (Active && !Interruption.IsOn)
        {
            CurrentTime += Time.RealDelta;
        }
    }

    private void GetRevive()
    {
        if (Settle(CallBackSuccess) is { } onSuccess)
        {
            GameSceneManager.Instance.ClearLostFight();
            GameManager.Instance.ResumeAfterRevive();
            GameSceneManager.Instance.ExecuteRevive();
            SoundManager.Play("Revive");
            onSuccess();
        }
    }

    /// <summary>Closes the offer and forgets both actions, so that a late answer of the video finds none.</summary>
    private Action? Settle(Action? outcome)
    {
        Active = false;
        CallBackIgnore = CallBackSuccess = null;
        return outcome;
    }
}
