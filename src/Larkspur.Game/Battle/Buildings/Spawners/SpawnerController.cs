namespace Larkspur.Game.Battle;

/// <summary>A building that puts units on the field and counts those that live.</summary>
public abstract class SpawnerController : BuildingController
{
    public SceneObject spawnPoint = null!;

    private readonly List<UnitController> unitsSpawned = [];

    public event Action? UnitSpawned;

    public virtual int MaxPop => Settings.GetMaxPop(Level);

    public IReadOnlyList<UnitController> Units => unitsSpawned;

    public UnitSpawnBuildingSettings Settings => (UnitSpawnBuildingSettings)buildingSettings;

    /// <summary>Placed in the build phase, it has the looks of its units made before the fight brings the first of them.</summary>
    protected override void OnActivate()
    {
        base.OnActivate();
        UnitsManager.PrepareLooks([Settings.unitToSpawn], playerControlled: true);
    }

    protected UnitController Spawn(int unitLevel)
    {
        var unit = UnitsManager.Instance.SpawnUnit(Settings.unitToSpawn, unitLevel, spawnPoint.Position.WithY(0), true);
        unitsSpawned.Add(unit);
        unit.OnDeath += Forget;
        UnitSpawned?.Invoke();
        return unit;

        void Forget()
        {
            unit.OnDeath -= Forget;
            unitsSpawned.Remove(unit);
        }
    }
}
