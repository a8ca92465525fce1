namespace Larkspur.Game.Sdk;

/// <summary>
/// The base of every SDK module: its place in the tree, its remote switch and its start-up.
/// Starts travel down the tree through <see cref="QVModuleCallbacks.Initialization"/>, and results travel back up.
/// </summary>
public abstract partial class QVModuleAbstract<TModule, TCallbacks, TSettings> : QVSingleton<TModule>, QVModule
    where TModule : QVModuleAbstract<TModule, TCallbacks, TSettings>, new()
    where TCallbacks : QVModuleCallbacks, new()
    where TSettings : QVModuleSettingsAbstract<TSettings>, new()
{
    private const float TimeLimitStep = 0.2f;

    private readonly List<QVModule> _children = [];
    private readonly List<Action> _unsubscribers = [];
    private List<QVModule> _recursiveChildrenInitializationStatus = [];
    private InitializationStatus _selfInitializationStatus;
    private Routine? _checkInitCoroutine;
    private double _timer;
    private float _maxInitTime = 5;
    private bool _useCheckInit = true;
    private bool _isSelfInitialized;
    private bool _initLock;
    private bool _initAlreadySucceeded;
    private bool _initAlreadyFailed;

    public TCallbacks Callbacks { get; } = new();

    public QVModuleInfo ModuleInfo => Settings.ModuleInfo;

    public bool IsInitialized => _isSelfInitialized && _children.All(child => child.IsInitialized);

    public bool IsChildCompleted => _children.All(IsCompleted);

    public bool IsSwitchedOff { get; private set; }

    public InitializationStatus InitializationStatus { get; private set; }

    public IReadOnlyList<QVModule> SubModules => _children;

    public float TotalSubModules => _recursiveChildrenInitializationStatus.Count;

    public float TotalSubModulesCompleted => _recursiveChildrenInitializationStatus.Count(IsCompleted);

    /// <summary>The short name in front of the module's log lines.</summary>
    public abstract string EventName { get; }

    public abstract string RemoteConfigKey { get; }

    protected abstract QVModule? Parent { get; }

    /// <summary>A module whose asset is missing stays out of the tree, but can still be asked things.</summary>
    protected TSettings Settings => QVModuleSettingsAbstract<TSettings>.settings ?? new TSettings();

    private static bool HasSettings => QVModuleSettingsAbstract<TSettings>.settings != null;

    public void Awake()
    {
        if (_initLock)
        {
            return;
        }

        if (!HasSettings)
        {
            Engine.Log.Error(EventName + "Settings is null !");
            return;
        }

        Guarded("during Awake :", () =>
        {
            Parent?.AddChild(this);
            InitializeCallbacks();
            QVRemoteConfig.AddDefaultValue(RemoteConfigKey, 1);
            OnAwake();
            Log("Version : " + ModuleInfo.Version);
        });
    }

    public void Start()
    {
        if (!_initLock && HasSettings)
        {
            Guarded("during Start :", () =>
            {
                _recursiveChildrenInitializationStatus = ((QVModule)this).Descendants.Distinct().ToList();
                OnStart();
                Callbacks.OnStart?.Invoke();
            });
        }
    }

    public void Initialize()
    {
        if (!_initLock && !Guarded("during init flow :", BeginInitialization))
        {
            InitializationComplete(false);
        }
    }

    public void CheckModuleInitialization()
    {
        var success = IsInitialized;
        var alreadyReported = success ? _initAlreadySucceeded : _initAlreadyFailed;
        if (!IsChildCompleted || alreadyReported || _selfInitializationStatus != InitializationStatus.COMPLETED)
        {
            return;
        }

        _checkInitCoroutine?.Stop();
        _initAlreadySucceeded |= success;
        _initAlreadyFailed |= !success;
        LogResult(success, seconds: (float)(Time.Now - _timer));
        InitializationStatus = InitializationStatus.COMPLETED;
        Callbacks.OnInitialized?.Invoke(success);
        Parent?.CheckModuleInitialization();
    }

    public virtual bool MustBeInitialized() => QVRemoteConfig.GetBooleanValue(RemoteConfigKey);

    public void AddChild(QVModule child) => _children.Add(child);

    public void InitWithoutTimer() => _useCheckInit = false;

    public void SetMaxInitTime(float seconds) => _maxInitTime = seconds;

    public void SetManualInit()
    {
        Log("Manual initialization is enabled !");
        Parent?.InitWithoutTimer();
        _children.ForEach(child => child.SetManualInit());
        _initLock = true;
    }

    public void UnlockManualInit()
    {
        Log("Manual initialization unlocked !");
        _initLock = false;
    }

    protected sealed override void OnCreate() => Awake();

    protected sealed override void OnFirstFrame() => Start();

    protected override void OnDestroy() => ClearModule();

    /// <summary>Subscribes to other modules' events, above all to the one that starts this module.</summary>
    protected abstract void InitializeCallbacks();

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    /// <summary>The module's own start-up. It must end, at once or later, in <see cref="InitializationComplete"/>.</summary>
    protected virtual void InitializeModule() => InitializationComplete(true);

    /// <summary>Subscribes now and remembers how to undo it when the module is cleared.</summary>
    protected void Subscribe(Action add, Action remove)
    {
        add();
        _unsubscribers.Add(remove);
    }

    protected void StartWith(QVModuleCallbacks parent) =>
        Subscribe(() => parent.Initialization += Initialize, () => parent.Initialization -= Initialize);

    protected void StartAfterConsent() =>
        Subscribe(() => QVUserConsent.OnComplete += Initialize, () => QVUserConsent.OnComplete -= Initialize);

    protected void When(QVModuleCallbacks module, Action<bool> hasReported) =>
        Subscribe(() => module.OnInitialized += hasReported, () => module.OnInitialized -= hasReported);

    protected void InitializationComplete(bool success)
    {
        if (IsInitialized)
        {
            LogWarning("End of initialization has already been triggered !");
            return;
        }

        _isSelfInitialized = success;
        _selfInitializationStatus = InitializationStatus.COMPLETED;
        CheckModuleInitialization();
    }

    /// <summary>Undoes everything that went through <see cref="Subscribe"/>.</summary>
    protected virtual void ClearInitialization()
    {
        _unsubscribers.ForEach(unsubscribe => unsubscribe());
        _unsubscribers.Clear();
    }

    protected void ClearModule()
    {
        ClearInitialization();
        Callbacks.Clear();
        _isSelfInitialized = false;
    }

    private static bool IsCompleted(QVModule module) => module.InitializationStatus == InitializationStatus.COMPLETED;

    private void BeginInitialization()
    {
        if (IsInitialized)
        {
            LogWarning("Module already initialized !");
            return;
        }

        Log($"[{ModuleInfo.Version}] Initialization started...");
        _timer = Time.Now;
        if (!MustBeInitialized() || Parent is { IsSwitchedOff: true })
        {
            SwitchOff();
            return;
        }

        InitializationStatus = InitializationStatus.IN_PROGRESS;
        if (_useCheckInit)
        {
            _checkInitCoroutine = StartRoutine(EnforceTimeLimit(_maxInitTime));
        }

        InitializeModule();
        Callbacks.Initialization?.Invoke();
    }

    // The children go off with their parent, and whoever waits for this module still hears that it is done:
    // otherwise a single remote switch could keep the consent question and the ads from ever starting.
    private void SwitchOff()
    {
        LogWarning($"Module disabled ! (Remote ={QVRemoteConfig.GetBooleanValue(RemoteConfigKey)})");
        IsSwitchedOff = true;
        ClearInitialization();
        _children.ForEach(child => child.Initialize());
        InitializationComplete(true);
        Callbacks.Clear();
    }

    // A module that has reported and only waits for its children keeps its result; they have limits of their own.
    private IEnumerator<Wait> EnforceTimeLimit(float limit)
    {
        for (var counter = 0f; counter <= limit; counter += TimeLimitStep)
        {
            yield return Wait.Seconds(TimeLimitStep);
        }

        if (_selfInitializationStatus != InitializationStatus.COMPLETED)
        {
            InitializationComplete(false);
        }
    }
}
