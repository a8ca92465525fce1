/*
 * Shows one blessing's level, progress and bonus, with either a countdown or a button that asks
 * for a video. Redraw copies the blessing's state into the widgets. It runs when BlessingsManager
 * raises Updated while the row is active, and on each frame that the pop-up is shown, which keeps
 * the countdown moving. The type and the widget fields must be set before the first Redraw.
 */
namespace Larkspur.Game.Shop;

/// <summary>One blessing's row in the pop-up.</summary>
public sealed class BlessingDisplay : Widget
{
    public BlessingType type;
    public SceneObject activeBlessing = null!;
    public SceneObject notificationBubble = null!;
    public SceneObject timerParent = null!;
    public Button buttonParent = null!;
    public Text levelText = null!;
    public Text timerText = null!;
    public Text descriptionText = null!;
    public Text bonusText = null!;
    public ProgressBar progressBar = null!;
    public Text progressBarText = null!;

    private Blessing? currentBlessing;

    private string BoostName => Texts.Get(
        type switch
        {
            BlessingType.Atk => "#AttackBoost#",
            BlessingType.Health => "#HealthBoost#",
            _ => "#GoldBoost#",
        },
        capitalizeFirstLetterOfEachWord: true);

    public void OnButtonClicked() => BlessingsManager.AskRV(type);

    public void Redraw()
    {
        // The blessing is looked up by type once and then kept. A failed lookup leaves null, so
        // the next Redraw tries again.
        currentBlessing ??= BlessingsManager.GetBlessing(type);
        if (currentBlessing is not { } blessing)
        {
            Log.Warning($"No Blessing found for type: {type}");
            return;
        }

        // The cast keeps the fraction: whole-number division would hold the bar at 0 until it was
        // full.
        progressBar.Value = blessing.RvCount / (float)Blessing.VideosOnBar;
        progressBarText.Value = $"{blessing.RvCount}/{Blessing.VideosOnBar}";
        levelText.Value = Texts.Format("#LevelNumber#", blessing.Level);
        descriptionText.Value = Describe(blessing);
        bonusText.Value = Texts.Format("#BlessingBonus#", blessing.TotalPercentBonus);

        // The timer and the button take turns, so a running blessing offers no further video here.
        var isRunning = blessing.IsActive();
        activeBlessing.SetActive(isRunning);
        timerParent.SetActive(isRunning);
        notificationBubble.SetActive(!isRunning);
        buttonParent.Owner.SetActive(!isRunning);

        // 125 seconds left reads 02:05.
        var remaining = TimeSpan.FromSeconds(blessing.RemainingTime);
        timerText.Value = $"{remaining.Minutes:D2}:{remaining.Seconds:D2}";
    }

    protected override void OnActivate() => BlessingsManager.Updated += Redraw;

    protected override void OnDeactivate() => BlessingsManager.Updated -= Redraw;

    /// <summary>
    /// Without the pack, the text states a video's boost and minutes: baseStat while RvCount is 0,
    /// statIncrease after that. With it, PackPercent stands alone, as no time limit applies.
    /// </summary>
    private string Describe(Blessing blessing)
    {
        var data = blessing.Data;
        return SaveUtils.HasBoughtBlessingPack
            ? $"{BoostName} {Num.Text(data.PackPercent)}%"
            : $"{BoostName} {Num.Text(blessing.RvCount <= 0 ? data.baseStat : data.statIncrease)}% {Blessing.MinutesPerVideo}m";
    }
}
