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
