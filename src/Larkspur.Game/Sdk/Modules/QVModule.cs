namespace Larkspur.Game.Sdk;

/// <summary>A node of the SDK's module tree.</summary>
public interface QVModule
{
    QVModuleInfo ModuleInfo { get; }

    /// <summary>The module and its whole subtree have succeeded.</summary>
    bool IsInitialized { get; }

    bool IsChildCompleted { get; }

    /// <summary>Its remote switch, or an ancestor's, kept it from starting. It counts as initialised all the same.</summary>
    bool IsSwitchedOff { get; }

    InitializationStatus InitializationStatus { get; }

    IReadOnlyList<QVModule> SubModules { get; }

    /// <summary>Every module below this one, depth first.</summary>
    IEnumerable<QVModule> Descendants => SubModules.SelectMany(child => child.Descendants.Prepend(child));

    float TotalSubModules { get; }

    float TotalSubModulesCompleted { get; }

    /// <summary>The creation step. The engine runs it, unless the module is driven by hand.</summary>
    void Awake();

    /// <summary>The start step, before the first frame.</summary>
    void Start();

    void Log(params string[] messages);

    void LogError(params string[] messages);

    void LogWarning(params string[] messages);

    bool MustBeInitialized();

    void CheckModuleInitialization();

    void Initialize();

    void AddChild(QVModule child);

    void InitWithoutTimer();

    void SetMaxInitTime(float seconds);

    /// <summary>Locks this subtree: whoever locks it must unlock, awake, start and initialise each module.</summary>
    void SetManualInit();

    void UnlockManualInit();
}
