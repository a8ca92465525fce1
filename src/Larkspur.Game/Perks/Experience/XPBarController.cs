namespace Larkspur.Game.Perks;

/// <summary>
/// The battle's levelling meter. Each grant flies to it as one icon and counts when it lands; a full bar opens the perk choice.
/// </summary>
public sealed class XPBarController : SingletonMono<XPBarController>
{
    private const float SignalTime = 1;
    private const float IconSize = 64;
    private const float DeveloperGrant = 15;

    public ProgressBar xpBar = null!;
    public Text currentLevelText = null!;

    /// <summary>Where the icons land.</summary>
    public Rect badge = null!;

    /// <summary>Shown between the bar's filling and the perk choice.</summary>
    public SceneObject levelUpVisual = null!;

    // What the deaths of this fight may still pay, and the share of each.
    private float totalXPPool;
    private float mathKillPercent;

    private float _currentXP;
    private float lastThreshold;

    public float RequiredXPToLevelUp { get; private set; }

    public int NumberOfLevelUp { get; private set; }

    public bool IsLevelingUp { get; private set; }

    public float CurrentXP
    {
        get => _currentXP;
        set
        {
            _currentXP = Math.Max(value, 0);
            xpBar.AnimateTo(_currentXP / RequiredXPToLevelUp, 0.2f);
            currentLevelText.Value = $"{(int)MathF.Ceiling(_currentXP)}/{(int)MathF.Ceiling(RequiredXPToLevelUp)}";
            if (_currentXP >= RequiredXPToLevelUp && !IsLevelingUp)
            {
                SignalLevelUp();
            }
        }
    }

    /// <summary>For the snapshot. A level-up whose perk is not picked yet counts as a full bar, so a resume offers it again.</summary>
    public (int LevelUps, float XP) Progress => RewardChoiceUIManager.InPerksChoiceScreen
        ? (NumberOfLevelUp - 1, _currentXP + lastThreshold)
        : (NumberOfLevelUp, _currentXP);

    /// <summary>The first level teaches merging and has no perks.</summary>
    private static bool LevelHasExperience => GameManager.CurrentLevelIndex != 0;

    private static GeneralData General => GameSettings.Instance.generalData;

    private static int Wave => RoundManager.Instance.ActualRoundIndex;

    private static Vector3 HomePosition => BuildingsManager.Instance.homeBuildingRef!.Position;

    private Vector3 XPBarPosition => badge.Position;

    public void AddXP(float amount) => CurrentXP += amount;

    public void ShowXPParticles(float xpAmount, Vector3 spawnPos)
    {
        // A perk earned by the battle's last blow would never be used.
        var isAlmostOver = RoundManager.Instance.IsLastRound() && UnitsManager.Instance.EnemyUnits.Count < 2;
        if (!LevelHasExperience || GameManager.Instance.State == GameState.Lose || isAlmostOver)
        {
            return;
        }

        // The bar takes the experience, not the wallet: the flight carries no currency.
        GameManager.imageToUIPrefab.ModifySpriteRendererScale(new Vector2(IconSize));
        Utility.WorldToUI(
            GameManager.imageToUIPrefab,
            CanvasManager.Instance.Owner,
            Utility.ScreenToWorld(XPBarPosition),
            GameSettings.Instance.GetResourceData(ResourceType.XP).sprite,
            amount: 1,
            spawnPos,
            type: null,
            () => AddXP(xpAmount),
            OnIconLanded,
            spawnOverUI: false);
    }

    /// <param name="level">The level that the buildings had before the merge.</param>
    /// <param name="buildingSize">The footprint's width plus its height.</param>
    public void xpGainedOnMerge(int level, Vector3 startPos, int buildingSize)
    {
        var xp = General.xpGainedPerMerge * level * buildingSize * (General.buildingLevelXpMultiplier + Wave);
        if (PerksRessources.shouldGiveXPPerMerge)
        {
            xp *= 1 + (PerksRessources.totalXPGainedWhenMerge / 100f);
        }

        ShowXPParticles(GetModifiedXP(xp), startPos);
    }

    /// <summary>The deaths of both sides pay, until the fight's pool is spent.</summary>
    public void OnUnitDeath(Vector3 unitDeathPosition)
    {
        if (totalXPPool > 0)
        {
            var share = MathF.Ceiling(mathKillPercent);
            ShowXPParticles(share, unitDeathPosition);
            totalXPPool -= share;
        }
    }

    public void SetBarTo(int nbLevelUp, float currentXP)
    {
        ResetBar();
        while (NumberOfLevelUp < nbLevelUp)
        {
            RaiseThreshold();
        }

        CurrentXP = currentXP;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetBarTo(0, 0);
        xpBar.Rect.SetActive(LevelHasExperience);
    }

    protected override void OnActivate()
    {
        GameSceneManager.OnFightPhaseStart += CalculateTotalXP;
        GameSceneManager.OnFightPhaseEnd += OnFightEnd;
        Keyboard.TextTyped += OnDeveloperKey;
    }

    protected override void OnDeactivate()
    {
        GameSceneManager.OnFightPhaseStart -= CalculateTotalXP;
        GameSceneManager.OnFightPhaseEnd -= OnFightEnd;
        Keyboard.TextTyped -= OnDeveloperKey;
    }

    private static int GetModifiedXP(float baseXP) => Num.Round(baseXP * SkillBonusProvider.GetMultiplier(SkillType.XpMultiplier));

    private void ResetBar()
    {
        NumberOfLevelUp = 0;
        RequiredXPToLevelUp = General.xpRequiredToLevelUp;
        xpBar.Value = 0;
    }

    private void CalculateTotalXP()
    {
        totalXPPool = GetModifiedXP(General.xpGainedAtEndFight * (General.waveXpMultiplier + Wave));
        mathKillPercent = General.killPercent * totalXPPool;
    }

    private void OnFightEnd()
    {
        if (GameSceneManager.Instance.IsGameRunning)
        {
            ShowXPParticles(GetModifiedXP(General.xpGainedAtEndFight), Vector3.Zero);
            GiveRemainingPoolXP();
        }
    }

    private void GiveRemainingPoolXP()
    {
        if (!RoundManager.Instance.IsLastRound() && totalXPPool > 0)
        {
            ShowXPParticles(totalXPPool, HomePosition);
        }
    }

    private void OnIconLanded()
    {
        SoundManager.Play("xpGained");
        Tweens.Kill(badge);
        badge.LocalScale = new Vector3(1.25f);
        badge.ScaleTo(1, 0.2f).RealTime();

        // With a full bar the warning waits for the pick.
        if (GameSceneManager.Instance.PhaseState == PhaseState.Build && _currentXP < RequiredXPToLevelUp)
        {
            Log.Info("aqui");
            GameUIManager.Instance.TryPlayNextWaveBossAlert();
        }
    }

    private void SignalLevelUp()
    {
        IsLevelingUp = true;
        levelUpVisual.SetActive(true);
        SoundManager.Play("LevelUp");
        Tweens.After(SignalTime, this, LevelUp);
    }

    private void LevelUp()
    {
        levelUpVisual.SetActive(false);
        var overflow = _currentXP - RequiredXPToLevelUp;
        if (RewardChoiceUIManager.Instance.InitWithoutDelay())
        {
            GameUIManager.Instance.ToggleBuildPhaseUI(false);
        }

        RaiseThreshold();
        IsLevelingUp = false;
        CurrentXP = overflow;
    }

    private void RaiseThreshold()
    {
        NumberOfLevelUp++;
        lastThreshold = RequiredXPToLevelUp;
        RequiredXPToLevelUp *= General.xpIncreaseFactor;
    }

    private void OnDeveloperKey(string text)
    {
        if (InstallSettings.Current.developer && GameSceneManager.Instance.IsGameRunning && text is "j" or "J")
        {
            ShowXPParticles(DeveloperGrant, HomePosition);
        }
    }
}
