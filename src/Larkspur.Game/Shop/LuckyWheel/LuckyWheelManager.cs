namespace Larkspur.Game.Shop;

/// <summary>One free spin every 24 hours, then a few for a ticket or a video. Every spin counts towards a guaranteed chest.</summary>
public sealed class LuckyWheelManager : Component
{
    public const int segmentCount = 8;
    public const float anglePerSegment = 360f / segmentCount;

    private const float SpinSeconds = 3;
    private const int FewestTurns = 10;
    private const int MostTurns = 19;
    private const string OwedPrizeKey = "LuckyWheelOwedPrize";

    public Rect wheelToRotate = null!;
    public ProgressBar pb = null!;
    public Text progressBarText = null!;
    public Button spinButton = null!;

    /// <summary>The button's caption for the free spin.</summary>
    public SceneObject buttonText = null!;

    /// <summary>The button's contents for an extra spin: what it costs, and <see cref="numberOfRVTaken"/>.</summary>
    public SceneObject noFreeSpinParent = null!;

    public Text numberOfRVTaken = null!;
    public Text freeSpinTimerText = null!;
    public SceneObject freeSpinTimerParent = null!;
    public Button gRewardButton = null!;
    public SceneObject gRwardFx = null!;
    public ParticleImage ps = null!;

    /// <summary>A spin paid by a video has started.</summary>
    public static event Action? SpinDone;

    public static bool HasSpinsLeft => IsSpinFree || SaveUtils.LuckyWheelRVUsedCount < Settings.numberOfMaximumSpinPerDay;

    /// <summary>A spin has been paid for and has not come to rest.</summary>
    public static bool IsPrizeOwed => selectedPrizeIndex is >= 0 and < segmentCount;

    public bool IsTurning { get; private set; }

    private static LuckyWheelSettings Settings => GameSettings.Instance.luckyWheelSettings;

    private static TimeSpan LockRemaining => SaveUtils.LockedWheelEndTime - Host.Now ?? TimeSpan.Zero;

    private static bool IsSpinFree => LockRemaining <= TimeSpan.Zero;

    // Saved, so that closing the game under a turning wheel loses nothing.
    private static int selectedPrizeIndex
    {
        get => ZHKPref.GetInt(OwedPrizeKey, -1);
        set => ZHKPref.SetInt(OwedPrizeKey, value);
    }

    // The prize is drawn and saved as owed in the same write as the spin's price; the extra spins of the day are counted in the
    // preferences, so only once it is on the disk.
    public void OnSpinButtonClicked()
    {
        if (IsSpinFree)
        {
            Checkout.Pay(
                Purchase.WheelSpin,
                Spin,
                Cost.InStore(() => SaveUtils.LockedWheelEndTime = Host.Now.AddDays(1)),
                Cost.Elsewhere(() => SaveUtils.LuckyWheelRVUsedCount = 0));
            Log.Info($"Remaining time before free spin {SaveUtils.LockedWheelEndTime}");
        }
        else if (ResourceMethods.HasEnough(ResourceType.SkipIt, 1))
        {
            Checkout.Pay(Purchase.WheelSpin, Spin, Cost.Of(ResourceType.SkipIt, 1), CountExtraSpin);
        }
        else
        {
            RVManager.RequestRewardedAd(RVType.SpinWheel, () =>
            {
                Checkout.Pay(Purchase.WheelSpin, Spin, CountExtraSpin);
                SpinDone?.Invoke();
            });
        }
    }

    public void FinishInterruptedSpin()
    {
        if (IsPrizeOwed && !IsTurning)
        {
            TurnToPrize();
        }
    }

    public void TakeGReward()
    {
        Log.Info("Taking reward");
        Checkout.Pay(
            Purchase.WheelBar,
            () => ShopRewardChest.OnChestBought?.Invoke(Settings.guarenteedReward),
            Cost.InStore(() => SaveUtils.LuckyWheelCounter = 0));
        Refresh();
    }

    protected override void OnActivate() => Keyboard.TextTyped += OnDeveloperKey;

    protected override void OnDeactivate() => Keyboard.TextTyped -= OnDeveloperKey;

    protected override void OnFrame() => Refresh();

    private static void OnDeveloperKey(string text)
    {
        if (InstallSettings.Current.developer && text is "n" or "N")
        {
            SaveUtils.LockedWheelEndTime = Host.Now.AddSeconds(-1);
        }
    }

    private static Cost CountExtraSpin => Cost.Elsewhere(() => SaveUtils.LuckyWheelRVUsedCount++);

    private void Spin()
    {
        selectedPrizeIndex = Settings.DrawPrizeIndex();
        SaveUtils.LuckyWheelCounter++;
        TurnToPrize();
    }

    private void TurnToPrize()
    {
        var finalRotation = (selectedPrizeIndex * -anglePerSegment) + 360 + (Rng.Range(FewestTurns, MostTurns + 1) * 360);
        IsTurning = true;
        wheelToRotate.TurnTo(-finalRotation, SpinSeconds).Eased(Ease.OutCubic).OnComplete(GrantPrize);
        Refresh();
    }

    private void GrantPrize()
    {
        var prize = Settings.wheelPrizes[selectedPrizeIndex];
        IsTurning = false;
        ps.Play();
        SoundManager.Play("WheelWin");
        Action? gear = prize.reward is ShopRewardGears ? () => ShopRewardGears.CreateLegendaryGear((int)prize.amount) : null;
        Checkout.Redeem(OwedPrizeKey, () => Grant(prize), forget: () => selectedPrizeIndex = -1, gear);
    }

    private void Grant(WheelPrize prize)
    {
        switch (prize.reward)
        {
            case ShopRewardChest chest:
                ShopRewardChest.OnChestBought?.Invoke(chest);
                break;
            case ShopRewardGears gears:
                NotificationManager.Throw?.Invoke(new Notification(Texts.Get(gears.Title), Texts.Get("#WheelGearWon#"), gears.icon, 3));
                break;
            default:
                prize.reward.Claim(prize.amount, wheelToRotate);
                break;
        }
    }

    private void Refresh()
    {
        var (isFree, hasSpinsLeft) = (IsSpinFree, HasSpinsLeft);
        spinButton.Interactable = hasSpinsLeft && !IsTurning;
        buttonText.SetActive(isFree);
        noFreeSpinParent.SetActive(hasSpinsLeft && !isFree);
        freeSpinTimerParent.SetActive(!hasSpinsLeft);
        SetProgressBarValue();

        // Put together in every frame of a closed wheel, these would be the idle menu's only garbage.
        if (wheelToRotate.Opacity > 0)
        {
            numberOfRVTaken.Value = $"{SaveUtils.LuckyWheelRVUsedCount}/{Settings.numberOfMaximumSpinPerDay}";
            freeSpinTimerText.Value = Countdown.Text(LockRemaining);
            progressBarText.Value = $"{SaveUtils.LuckyWheelCounter}/{Settings.guarenteedRewardFrequency}";
        }
    }

    private void SetProgressBarValue()
    {
        var (spins, needed) = (SaveUtils.LuckyWheelCounter, Settings.guarenteedRewardFrequency);
        pb.Value = Num.Clamp01(spins / (float)needed);
        gRwardFx.SetActive(spins >= needed);

        // Not while the wheel turns: it may stop on a second chest.
        gRewardButton.Interactable = spins >= needed && !IsTurning;
    }
}
