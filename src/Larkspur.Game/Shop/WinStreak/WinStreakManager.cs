namespace Larkspur.Game.Shop;

/// <summary>The rules of the win streak, and the widget that shows it.</summary>
public sealed class WinStreakManager : Widget
{
    private const float GoldDelay = 0.6f;
    private const float OtherStepScale = 0.75f;

    public ProgressBar? progressBar;
    public Text winstreakCounterText = null!;

    /// <summary>One for each step of the streak, from the first on.</summary>
    public List<SceneObject> winstreakGoldVisuals = [];

    /// <summary>Hidden from players who have not got as far as the streak.</summary>
    public SceneObject? visualParent;

    public static bool IsUnlocked => GameManager.CurrentLevel > GameSettings.Instance.generalData.startLevelWinstreak;

    /// <summary>A loss does not end the streak: it leaves the player to save it or give it up in the menu.</summary>
    /// <returns>Whether the battle counted. Replays do not.</returns>
    public static bool CountResult(bool win)
    {
        if (!IsUnlocked || !GameManager.IsPlayingNewLevel)
        {
            return false;
        }

        SaveUtils.WinStreakCounter += win ? 1 : 0;
        SaveUtils.HasJustLost = !win;
        return true;
    }

    /// <summary>Pays the streak's tokens out of the home building, as a battle on a new level starts.</summary>
    public static void GetWinStreakGold()
    {
        if (GameManager.IsPlayingNewLevel && BuildingsManager.Instance.homeBuildingRef is { } home)
        {
            Tweens.After(GoldDelay, home, () => Utility.FlyToHeader(
                ResourceType.Tokens,
                GameSettings.Instance.winstreakSetting.GetGoldByWinStreak(),
                Camera.Main.WorldToScreen(home.Owner.Position).WithZ(0),
                iconSize: 80));
        }
    }

    public void UpdateVisuals()
    {
        visualParent?.SetActive(IsUnlocked);
        var streak = SaveUtils.WinStreakCounter;
        progressBar?.Value = streak / (float)SaveUtils.LongestWinStreak;
        winstreakCounterText.Value = $"{streak}/{SaveUtils.LongestWinStreak}";
        foreach (var (index, visual) in winstreakGoldVisuals.Index())
        {
            visual.LocalScale = new Vector3(streak == index + 1 ? 1 : OtherStepScale);
        }
    }

    protected override void OnFirstFrame() => UpdateVisuals();
}
