namespace Larkspur.Game.Perks;

/// <summary>Holds the battle's own passives, and those that the hero's gear hands on to whole kinds of units.</summary>
public sealed class GameScenePassives : SingletonMono<GameScenePassives>
{
    private readonly List<PassivesHandler> passivesHandlers = [];
    private readonly Dictionary<UnitType, List<PassiveData>> unitPassives = [];

    /// <summary>Called once the run totals are reset, or the reset would take the free blockers away again.</summary>
    public void Init() => RegisterPassives(GearSaver.Passives);

    public void RegisterPassives(IEnumerable<IPassive> passives) =>
        passivesHandlers.Add(new PassivesHandler(null, passives, isGameHandler: true));

    /// <summary>A type of passive that the kind already has takes the new value.</summary>
    public void RegisterUnitPassives(UnitType type, IEnumerable<PassiveData> passives)
    {
        unitPassives.TryAdd(type, []);
        var known = unitPassives[type];
        foreach (var passive in passives)
        {
            if (known.Find(other => other.type == passive.type) is { } same)
            {
                same.MergeValue(passive);
            }
            else
            {
                known.Add(passive);
            }
        }
    }

    public List<IPassive> GetUnitPassives(UnitType type) => unitPassives.GetValueOrDefault(type)?.ConvertAll(PassiveFactory.Create) ?? [];

    protected override void OnActivate() => GameSceneManager.OnBuildPhaseStart += OnBuildStart;

    protected override void OnDeactivate() => GameSceneManager.OnBuildPhaseStart -= OnBuildStart;

    private void OnBuildStart() => passivesHandlers.ForEach(handler => handler.OnBuildStart?.Invoke(handler));
}
