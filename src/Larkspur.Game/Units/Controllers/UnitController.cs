namespace Larkspur.Game.Units;

/// <summary>A unit on the battlefield: its life from spawn to pool, and the state machine that it runs twice a second.</summary>
public abstract partial class UnitController : Component, IUnitController, IHitable, IPoolable
{
    private const float REFRESH_INTERVAL = 0.5f;

    // A list, since leaving a delegate with hundreds of subscribers copies them all.
    private static readonly List<UnitController> Running = [];
    private static long activations;

    /// <summary>Holds every unit where it stands, or lets them all go on.</summary>
    public static Action<bool>? PauseUnits = paused => Running.ToList().ForEach(unit => unit.OnGamePause(paused));

    /// <summary>A unit raised by a graveyard, whose death raises no more.</summary>
    public bool isAClone;
    public bool shouldExplode;
    public float explosionRange;

    private UnitState state;
    private long activation;
    private Vector2? groundPosition;
    private float refreshTime;

    /// <summary>Any unit has died: its kind, and whether it was the player's.</summary>
    public static event Action<UnitType, bool>? Killed;

    /// <summary>Raised at death, and when the end of a fight takes the unit away. Returning to the pool drops all listeners.</summary>
    public event Action? OnDeath;

    public UnitStats Stats { get; protected set; } = null!;

    public UnitReference UR { get; private set; } = null!;

    public UnitHUDController HUD => UR.unitHUD;

    public bool PC => Stats.PC;

    public UnitType Type => Stats.Type;

    public UnitModelType ModelType => UR.unitModel.Type;

    public UnitMovementType MovementType => UR.unitMovement.Type;

    public float MaxHealth => Stats.MaxHealth;

    public float CurrentHealth => Stats.CurrentHealth;

    public virtual float AttackRange => GetStat(StatType.AtkRange);

    /// <summary>A change makes the next frame tick. A dead unit accepts only <see cref="UnitState.Idle"/>.</summary>
    public UnitState State
    {
        get => state;
        set
        {
            if (state == UnitState.Dead && value != UnitState.Idle)
            {
                return;
            }

            UR.unitModel.UpdateState(state, value);
            state = value;
            refreshTime = REFRESH_INTERVAL;
            if (value == UnitState.Moving)
            {
                UpdateTarget();
            }
            else if (value != UnitState.Dead)
            {
                UR.unitMovement.IsStopped = true;
            }
        }
    }

    /// <summary>Kept until the next move, since every search for a target asks every foe.</summary>
    internal Vector2 GroundPosition => groundPosition ??= Position.XZ();

    /// <summary>Where the unit's side files it while it is among the living; see <see cref="UnitGrid"/>.</summary>
    internal UnitGrid? Grid { get; set; }

    internal long GridOrder { get; set; }

    internal int GridCell { get; set; }

    internal int GridSlot { get; set; }

    internal bool IsGridStale { get; set; }

    internal UnitTemplate Template => Stats.UnitSettings.template;

    public float GetStat(StatType type) => Stats.GetStat(type);

    public void SetState(UnitState newState) => State = newState;

    public void AddModifer(StatModifier modifier) => Stats.StatModifiers.Add(modifier);

    public void RemoveModifier(StatModifier modifier) => Stats.StatModifiers.Remove(modifier);

    public Vector3 GetPos() => IsGone ? Vector3.Zero : Position;

    public bool IsValid() => state != UnitState.Dead && Owner.IsActive;

    public bool IsInRange(Vector3 pos, float range) => Vector2.Distance(pos.XZ(), Position.XZ()) < UR.unitMovement.Radius + range;

    public void Init(UnitSetting setting, int level, bool pc, IUnitModelData modelData, IUnitMovementData movementData)
    {
        Stats = setting.type.IsHero()
            ? new HeroStats(setting, level, pc, this, TryDeath)
            : new UnitStats(setting, level, pc, this, TryDeath);
        SetPassives();
        Stats.CurrentHealth = MaxHealth;
        UR.unitModel.Init(modelData);
        UR.unitMovement.Init(movementData);
        UR.ShowSide(pc);
        Reset();
        HUD.Init(pc, level);
        State = pc ? UnitState.LookForTarget : UnitState.Moving;
    }

    public virtual void Reset()
    {
        State = UnitState.Idle;
        RemoveTarget();
        (isAClone, shouldExplode) = (false, false);
        UR.body.Enabled = true;
        UR.ClearMarks();
    }

    public void Death()
    {
        if (state == UnitState.Dead)
        {
            return;
        }

        if (shouldExplode)
        {
            Explode();
        }

        UR.ClearMarks();
        UR.body.Enabled = false;
        State = UnitState.Dead;
        UnitsManager.Instance.RemoveUnit(this);
        XPBarController.Instance.OnUnitDeath(Position);
        if (!PC)
        {
            GameSceneManager.Instance.CheckForWin();
        }
        else if (!isAClone)
        {
            BuildingsManager.Instance.TrySpawnGraveyardUnit();
        }

        Haptics.Play(Haptic.LightImpact);
        StartRoutine(RemoveAfterFalling());
        UR.unitMovement.Death();
        UR.unitModel.Death();
        HUD.Show(false, instant: false);
        OnDeath?.Invoke();
        Killed?.Invoke(Type, PC);
    }

    /// <summary>Takes a dead unit off the field, unless a passive revives it.</summary>
    public void RemoveSelf()
    {
        if (state != UnitState.Dead)
        {
            Log.Warning($"Unit isnt in dead state anymore, removeSelf cancelled. Unit: {Type}");
        }
        else if (IsRevivedByPassive())
        {
            UnitsManager.Instance.AddUnit(this);
        }
        else
        {
            UR.unitModel.ShowModel(false);
            Dismiss();
        }
    }

    /// <summary>Returns the unit to the pool at once, dead or alive. No passive can stop it.</summary>
    public void Dismiss()
    {
        State = UnitState.Dead;
        Pool.Despawn(this);
        if (UnitsManager.Alive is { IsRunning: true } manager)
        {
            // A hero would otherwise wait under its building, and be destroyed with it.
            Owner.SetParent(manager.Owner, keepWorldPlacement: false);
        }

        Position = UnitsManager.ParkingPosition;
    }

    public void OnSpawn()
    {
    }

    public void OnDespawn()
    {
        OnDeath = null;
        DropPassives();
        UnitsManager.Alive?.RemoveUnit(this);
    }

    /// <summary>The fight is over: the unit leaves without dying, though whoever counts it is told.</summary>
    internal void LeaveField()
    {
        UnitEffects.Puff(Position, Template.Height);
        OnDeath?.Invoke();
        Dismiss();
    }

    /// <summary>What the stats call when the health runs out.</summary>
    protected void TryDeath() => Death();

    protected override void OnCreate()
    {
        UR = Owner.Require<UnitReference>();
        FollowMoves();
    }

    protected override void OnMoved()
    {
        groundPosition = null;
        Grid?.MarkStale(this);
    }

    protected override void OnActivate()
    {
        activation = ++activations;
        Running.Add(this);
    }

    protected override void OnDeactivate() => Running.RemoveInOrder(this, static unit => unit.activation);

    protected override void OnFrame()
    {
        if (!GameSceneManager.Instance.IsGameRunning)
        {
            return;
        }

        var delta = Time.Delta;
        Stats.Update(delta);
        passives?.Update(delta);
        ContinueSearch(delta);
        refreshTime += delta;
        if (refreshTime > REFRESH_INTERVAL)
        {
            refreshTime = 0;
            StateHandler();
        }
    }

    protected virtual void StateHandler()
    {
        switch (state)
        {
            case UnitState.Moving:
                MovingHandler();
                break;
            case UnitState.Attack:
                AttackHandler();
                break;
            case UnitState.LookForTarget:
                LookForTargetHandler();
                break;
        }
    }

    private void OnGamePause(bool paused)
    {
        UR.unitMovement.Pause(paused);
        UR.unitModel.Pause(paused);

        // Idle would raise the fallen.
        if (state != UnitState.Dead)
        {
            State = paused ? UnitState.Idle : UnitState.Moving;
        }
    }

    private IEnumerator<Wait> RemoveAfterFalling()
    {
        yield return Wait.RealSeconds(Template.secondsToDisappear);
        RemoveSelf();
    }
}
