namespace Larkspur.Game.Battle;

/// <summary>The hero's post. It brings its hero along, cannot be attacked, and leaves after a fight in which the hero fell.</summary>
public sealed class HeroBuilding : BuildingController
{
    public UHeroController? heroController;

    /// <summary>Its video has been watched, and it has not yet stood on the board at a fight's start.</summary>
    public bool isRVActivated;

    public float HeroHealth => heroController?.CurrentHealth ?? 0;

    protected override float PreviewRadius => heroController == null
        ? 0
        : (heroController.heroSetting.baseStats.Get(StatType.MovementRange) / 2) + heroController.GetStat(StatType.AtkRange);

    // In the build phase the post is shown by its tile and its hero.
    protected override bool ShowsLevelVisual => FightOnGoing;

    private bool HasLivingHero => heroController is { State: not UnitState.Dead };

    public override bool IsValid() => false;

    // Area attacks reach every building on a cell, valid target or not.
    public override void TakeHit(float value, bool isCrit)
    {
    }

    public override void RepairBuilding()
    {
    }

    public override void AdWatched()
    {
        base.AdWatched();
        isRVActivated = true;
    }

    public override void AttachTilesAt(Vector2Int pos, bool withAnim)
    {
        base.AttachTilesAt(pos, withAnim);
        GrabZoneManager.heroInitialSpawnDone = true;
    }

    public override void PlaceBuildingCorrectlyInGrabZone() => SlideTo(grabStartingPos);

    public override void OnSpawn() => SpawnCommander();

    public void RemoveSelf()
    {
        if (heroController is { } hero)
        {
            // A fallen hero may still be waiting for a revive, which must not come without its post.
            heroController = null;
            hero.Dismiss();
        }

        UnitsManager.Instance.playerHero = null;
        GrabZoneManager.spawnedHeroBuilding = null;
        BuildingsManager.Instance.RemoveBuilding(this);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        GameSceneManager.OnBuildPhaseStart += ResetHeroPlacement;
        GameSceneManager.OnPhaseStateChanged += ToggleBuildingVisual;
        GameSceneManager.OnFightPhaseEnd += CheckDestroyBuilding;
        GameSceneManager.OnFightPhaseStart += UpdateHeroRVState;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        GameSceneManager.OnBuildPhaseStart -= ResetHeroPlacement;
        GameSceneManager.OnPhaseStateChanged -= ToggleBuildingVisual;
        GameSceneManager.OnFightPhaseEnd -= CheckDestroyBuilding;
        GameSceneManager.OnFightPhaseStart -= UpdateHeroRVState;
    }

    private void SpawnCommander()
    {
        var saved = GameSceneManager.GameToLoad?.hero;
        var cardLevel = GameSettings.Instance.cardsDataList.GetCardSettingsFromUnitType(SaveUtils.CurrentHero)?.Level ?? 1;
        var heroType = saved?.heroType ?? SaveUtils.CurrentHero;
        if (UnitsManager.Instance.SpawnUnit(heroType, cardLevel, Position, true) is not UHeroController hero)
        {
            return;
        }

        UnitsManager.Instance.playerHero = heroController = hero;
        hero.Owner.SetParent(Owner, keepWorldPlacement: false);
        hero.Position = Position;
        hero.heroBuilding = this;
        hero.SetState(UnitState.Idle);

        // Set directly, since gear would alter a hit. A hero saved as fallen comes back only as a new offer, at full health.
        if (saved is { health: > 0 })
        {
            hero.Stats.CurrentHealth = MathF.Min(saved.health, hero.GetStat(StatType.MaxHealth));
        }
    }

    private void ResetHeroPlacement()
    {
        if (HasLivingHero)
        {
            heroController!.Reset();
            heroController.Position = Position;
        }
    }

    private void ToggleBuildingVisual() => activeVisual.SetActive(FightOnGoing);

    private void CheckDestroyBuilding()
    {
        if (!HasLivingHero)
        {
            RemoveSelf();
        }
    }

    private void UpdateHeroRVState() => isRVActivated &= !OnBoard;
}
