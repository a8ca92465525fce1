using System.Globalization;

namespace Larkspur.Game.Shop;

/// <summary>The shop's strip of gems, taken one video at a time. It starts over on each new local day.</summary>
public sealed class FreeGemsRVController : Widget
{
    /// <summary>The shop's tab calls for attention until this many steps are taken.</summary>
    public const int StepsWithNotification = 4;

    private const string LastClaimDateKey = "FreeGems_LastClaimDate";
    private const string CurrentStreakKey = "FreeGems_CurrentStreak";
    private const string ClaimedRewardsForToday = "FreeGems_ClaimedRewards_Today";
    private const string DayFormat = "yyyy-MM-dd";

    public Rect container = null!;
    public Button generalButton = null!;
    public Template<FreeGemsIcon> iconPrefab = null!;
    public SceneObject freeButton = null!;
    public SceneObject allTakenText = null!;

    private readonly List<FreeGemsIcon> spawnedIcons = [];

    public static bool WantsAttention => currentStreak < StepsWithNotification;

    private static List<int> Quantities => GameSettings.Instance.freeGemsSettings.quantities;

    /// <summary>Steps taken today, and so the index of the next.</summary>
    private static int currentStreak
    {
        get => Math.Max(Host.Preferences.GetInt(CurrentStreakKey), 0);
        set => Host.Preferences.SetInt(CurrentStreakKey, value);
    }

    /// <summary>The indices of the steps taken, each followed by a comma.</summary>
    private static string TakenSteps
    {
        get => Host.Preferences.GetString(ClaimedRewardsForToday);
        set => Host.Preferences.SetString(ClaimedRewardsForToday, value);
    }

    public static void CheckIfFreeGemsAvailable()
    {
        StartOverOnANewDay();
        ShowShopNotification();
    }

    public void ClaimNextReward()
    {
        if (currentStreak < Quantities.Count)
        {
            RVManager.RequestRewardedAd(RVType.FreeGemsShop, GrantStep);
        }
    }

    protected override void OnFirstFrame()
    {
        CheckIfFreeGemsAvailable();
        spawnedIcons.AddRange(Quantities.Select(_ => Pool.Spawn(iconPrefab, container)));
        Redraw();
    }

    private static void StartOverOnANewDay()
    {
        var stored = Host.Preferences.GetString(LastClaimDateKey);
        if (!DateTime.TryParseExact(stored, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            || day < Host.Now.Date)
        {
            (currentStreak, TakenSteps) = (0, "");
            StoreToday();
        }
    }

    private static void StoreToday() =>
        Host.Preferences.SetString(LastClaimDateKey, Host.Now.ToString(DayFormat, CultureInfo.InvariantCulture));

    private static void ShowShopNotification() => MenuTab.ShowNotification?.Invoke(WantsAttention, MenuPageType.Shop);

    private void GrantStep()
    {
        // The day's steps are counted in the preferences, so only once the gems are owed on the disk.
        var step = currentStreak;
        Checkout.Pay(Purchase.Video, () => Utility.FlyToHeader(ResourceType.Gems, Quantities[step], container.Position), Cost.Elsewhere(() =>
        {
            currentStreak = step + 1;
            TakenSteps += $"{step},";
            if (currentStreak == Quantities.Count)
            {
                StoreToday();
            }
        }));

        ShowShopNotification();
        Redraw();
    }

    private void Redraw()
    {
        var taken = TakenSteps.Split(',');
        for (var step = 0; step < spawnedIcons.Count; step++)
        {
            spawnedIcons[step].Show(Quantities[step], taken.Contains($"{step}"), isNext: step == currentStreak);
        }

        var hasStepsLeft = currentStreak < Quantities.Count;
        generalButton.Interactable = hasStepsLeft;
        freeButton.SetActive(hasStepsLeft);
        allTakenText.SetActive(!hasStepsLeft);
    }
}
