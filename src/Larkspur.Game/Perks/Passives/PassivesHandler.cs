namespace Larkspur.Game.Perks;

/// <summary>The events that the passives of one unit, or of the whole battle, listen to.</summary>
public sealed class PassivesHandler
{
    private const float TickTime = 1;

    private readonly List<IPassive> passives = [];
    private float currentTime;

    public PassivesHandler(UnitController? controller, IEnumerable<IPassive> passives, bool isGameHandler)
    {
        Controller = controller;
        foreach (var passive in passives.Where(passive => passive.GameAttached == isGameHandler))
        {
            RegisterPassive(passive);
        }

        // A resumed battle has had its start.
        if (GameSceneManager.GameToLoad == null)
        {
            OnStart?.Invoke();
        }
    }

    public delegate void TakeHitDelegate(PassivesHandler handler, ref float damage, bool isCrit);

    public delegate void DeathDelegate(PassivesHandler handler, ref bool revived);

    /// <summary>Null for the battle's handler.</summary>
    public UnitController? Controller { get; }

    public Action? OnStart { get; set; }

    public Action<PassivesHandler>? OnBuildStart { get; set; }

    public TakeHitDelegate? OnTakeHit { get; set; }

    /// <summary>The target, the damage and whether it is critical, as the unit strikes or shoots.</summary>
    public Action<PassivesHandler, IHitable, float, bool>? OnAttack { get; set; }

    /// <summary>Once for each second of fighting.</summary>
    public Action<PassivesHandler>? OnUpdate { get; set; }

    public DeathDelegate? OnDeath { get; set; }

    public void RegisterPassive(IPassive passive)
    {
        if (!passive.Stackable && passives.Find(other => other.Type == passive.Type) is { } attached)
        {
            attached.MergePassive(passive);
            return;
        }

        passive.Attach(this);
        passives.Add(passive);
    }

    public void Update(float deltaTime)
    {
        if (OnUpdate == null || GameSceneManager.Instance.PhaseState != PhaseState.Fight)
        {
            return;
        }

        currentTime += deltaTime;
        if (currentTime >= TickTime)
        {
            currentTime = 0;
            OnUpdate(this);
        }
    }
}
