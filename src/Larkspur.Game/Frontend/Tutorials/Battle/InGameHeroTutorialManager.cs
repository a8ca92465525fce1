namespace Larkspur.Game.Frontend;

/// <summary>Shows once, when the hero is first offered, that it goes on the board like a building.</summary>
public sealed class InGameHeroTutorialManager : PlacementTutorial
{
    public const int Level = 6;
    public const int WaveIndex = 2;

    public static bool TutInGameHeroDone
    {
        get => ZHKPref.GetBool("TutInGameHeroDone");
        set => ZHKPref.SetBool("TutInGameHeroDone", value);
    }

    // It waits switched off until its panel is due, and so listens for as long as it exists.
    protected override void OnCreate() => GameSceneManager.OnBuildPhaseStart += StartTutorial;

    protected override void OnFirstFrame() => Owner.SetActive(steps[0].IsActiveSelf);

    protected override void OnDestroy()
    {
        GameSceneManager.OnBuildPhaseStart -= StartTutorial;
        base.OnDestroy();
    }

    protected override IEnumerable<BuildingController> Candidates() => BuildingsManager.Buildings.OfType<HeroBuilding>();

    protected override Sprite PictureOf(BuildingController building) =>
        GameSettings.Instance.cardsDataList.GetCardSettingsFromUnitType(SaveUtils.CurrentHero)!.GetGameobjectSprite();

    protected override bool OnNothingToPlace()
    {
        EndTutorial();
        return true;
    }

    protected override void OnFingerUp(Finger finger)
    {
        base.OnFingerUp(finger);
        Tweens.After(SettleDelay, this, () =>
        {
            // The fight sends an unplaced hero away.
            if (Candidates().All(hero => hero.OnBoard))
            {
                EndTutorial();
            }
        });
    }

    protected override void EndTutorial()
    {
        TouchManager.EnableControlls?.Invoke(true);
        base.EndTutorial();
    }

    private void StartTutorial()
    {
        var isItsLevel = GameManager.CurrentLevel == Level && GameManager.IsPlayingNewLevel;
        if (isItsLevel && RoundManager.Instance.ActualRoundIndex == WaveIndex && !TutInGameHeroDone)
        {
            Owner.SetActive(true);
            TutInGameHeroDone = true;
            Log.Warning("StartTutorial in game hero");
            ShowIntro();
        }
    }
}
