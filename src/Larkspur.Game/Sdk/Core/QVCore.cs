/*
 * Starts the SDK and keeps its launch-wide facts. OnAwake loads removed ad formats and raises the
 * session number, OnStart triggers initialisation, and InitializeModule works out the days since
 * earlier launches before it reports completion, which in turn sends a summary of the modules.
 * Removed formats are held in _noAds; lasting removals also have a key in Host.Preferences, while
 * removals for the session exist in memory only.
 */
namespace Larkspur.Game.Sdk;

/// <summary>The root of the module tree. It counts sessions and days, and knows which ad formats are removed.</summary>
public sealed class QVCore : QVModuleAbstract<QVCore, QVCoreCallbacks, QVMainSettings>
{
    public const string RC_LOG_LEVEL = "QVLogLevel";
    public const string RC_NO_ADS = "QVNoAds";
    private const string PP_NO_ADS = "no_ads";
    private const string PP_DATE_FIRST_CO = "dateFirstCo";
    private const string PP_DATE_LAST_CO = "dateLastCo";
    private const string PP_CURRENT_SESSION_NUMBER = "CurrentSessionNumber";

    public Template<QVDebugConsoleBuilder>? DebugConsoleBuilder;
    public Template<QVNoInternetPopup>? NoInternetPopup;
    public Template<QVUpdatePopup>? UpdateVersionPopup;

    /// <summary>
    /// Formats removed for good or for this session. Entries are only ever added during a run.
    /// </summary>
    private readonly HashSet<QVAdType> _noAds = [];
    private QVNoInternetPopup? _connection;
    private bool _isFirstConnection;
    private int _daysSinceFirstConnection;
    private int _daysSinceLastConnection;
    private int _currentSessionNumber;

    public override string EventName => "SDK";

    public override string RemoteConfigKey => "QVCore";

    protected override QVModule? Parent => null;

    /// <summary>
    /// The enum name is part of the key, as in no_adsBanner, so renaming a member loses stored
    /// removals.
    /// </summary>
    public static string NoAdPlayerPref(QVAdType type) => PP_NO_ADS + type;

    public bool IsFirstConnection() => _isFirstConnection;

    public int DaysSinceFirstConnection() => _daysSinceFirstConnection;

    public int DaysSinceLastConnection() => _daysSinceLastConnection;

    public int GetCurrentSessionNumber() => _currentSessionNumber;

    /// <summary>
    /// Without the popup that watches the connection, the game counts as online.
    /// </summary>
    public bool HasInternetConnection() => _connection?.HasInternetConnection ?? true;

    public void RemoveAllAds() => RemoveAds(Enum.GetValues<QVAdType>());

    public void RemoveAds(QVAdType[] types)
    {
        // An empty list means every format. RemoveAllAds calls back with the full list, so this
        // branch is not entered twice.
        if (types.Length == 0)
        {
            RemoveAllAds();
            return;
        }

        foreach (var type in types)
        {
            Host.Preferences.SetInt(NoAdPlayerPref(type), 1);
            _noAds.Add(type);
            Log("Ad removed : " + type);
        }

        // Raised once for the whole list, after the last format is in place.
        Callbacks.OnAdsRemoved?.Invoke();
    }

    public void RemoveAdsForSession(QVAdType[] types)
    {
        if (types.Length == 0)
        {
            Log("All ads removed for this session !");
            // Nothing is written to the preferences, so these formats return at the next launch
            // unless they were also removed for good. The loop below has nothing to do for an
            // empty list.
            _noAds.UnionWith(Enum.GetValues<QVAdType>());
        }

        foreach (var type in types)
        {
            _noAds.Add(type);
            Log("Ad removed for this session: " + type);
        }

        Callbacks.OnAdsRemoved?.Invoke();
    }

    public bool IsNoAd(QVAdType type)
    {
        // Merges the stored keys again, so a removal saved since the launch is noticed too.
        LoadNoAds();
        return _noAds.Contains(type);
    }

    /// <summary>Takes effect at the next launch.</summary>
    public void RestoreAds()
    {
        // Only the keys go. _noAds keeps its entries, which is why IsNoAd still answers true for
        // the rest of this run.
        foreach (var type in Enum.GetValues<QVAdType>())
        {
            Host.Preferences.Delete(NoAdPlayerPref(type));
        }
    }

    protected override void InitializeCallbacks()
    {
        // Reading Instance is enough to bring the playtime module into being; the value itself is
        // not needed.
        _ = QVPlaytimeMeasurement.Instance;
        InitWithoutTimer();
        // True both when no template is set and when creation yields null; either way startup goes
        // on.
        if (DebugConsoleBuilder?.Create(Owner) == null)
        {
            LogWarning("No DebugConsoleBuilder found.");
        }

        _connection = NoInternetPopup?.Create(Owner);
        UpdateVersionPopup?.Create(Owner);
        When(Callbacks, SendAnalytics);
        When(QVRemoteConfig.Callbacks, OnRemoteConfigInitialized);
    }

    protected override void OnAwake()
    {
        QVRemoteConfig.AddDefaultValue(RC_LOG_LEVEL, 0);
        QVRemoteConfig.AddDefaultValue(RC_NO_ADS, 0);
        LoadNoAds();
        // Counted once per launch and saved at once: a stored 4 makes this session 5, even if
        // initialisation fails later.
        _currentSessionNumber = Host.Preferences.GetInt(PP_CURRENT_SESSION_NUMBER) + 1;
        Host.Preferences.SetInt(PP_CURRENT_SESSION_NUMBER, _currentSessionNumber);
    }

    protected override void OnStart() => Initialize();

    protected override void InitializeModule()
    {
        // Comes before InitializationComplete, so modules that react to completion find the day
        // counts ready.
        CountDays();
        Log("Day since first connection : " + _daysSinceFirstConnection);
        Log("Day since last connection : " + _daysSinceLastConnection);
        Log("Session #: " + _currentSessionNumber);
        SendHardwareEvent();
        InitializationComplete(true);
    }

    private static void SendHardwareEvent()
    {
        var device = new DeviceInfo();
        QVAnalytics.NewDesignEvent("HardwareInfo", new()
        {
            ["Type"] = device.DeviceType,
            ["Model"] = device.DeviceModel,
            ["Name"] = device.DeviceName,
            ["SystemMemory"] = device.SystemMemorySize,
            ["GraphicsMemory"] = device.GraphicsMemorySize,
            ["ProcessorCount"] = device.ProcessorCount,
            ["ProcessorFrequency"] = device.ProcessorFrequency,
        }, 0);
    }

    private void CountDays()
    {
        var now = Host.Now;
        var stamp = DateUtils.ToInvariant(now);
        // A missing first date marks a new player, for whom both day counts stay 0.
        _isFirstConnection = !Host.Preferences.Has(PP_DATE_FIRST_CO);
        if (_isFirstConnection)
        {
            Host.Preferences.SetString(PP_DATE_FIRST_CO, stamp);
            Log("Save Date First Connection : " + stamp);
        }
        else
        {
            // Days drops the part of a day left over: a difference of 47 hours gives 1.
            _daysSinceFirstConnection = (now - DateUtils.ConvertInvariant(Host.Preferences.GetString(PP_DATE_FIRST_CO))).Days;
            _daysSinceLastConnection = (now - DateUtils.ConvertInvariant(Host.Preferences.GetString(PP_DATE_LAST_CO))).Days;
        }

        // Written last, because the count above needs the date of the previous launch.
        Host.Preferences.SetString(PP_DATE_LAST_CO, stamp);
    }

    /// <summary>
    /// The presence of a key decides, not its value, so a removal is undone by deleting the key and
    /// not by storing 0.
    /// </summary>
    private void LoadNoAds() => _noAds.UnionWith(Enum.GetValues<QVAdType>().Where(type => Host.Preferences.Has(NoAdPlayerPref(type))));

    private void OnRemoteConfigInitialized(bool success)
    {
        if (QVRemoteConfig.GetBooleanValue(RC_NO_ADS))
        {
            // The empty list stands for every format. Being for the session only, the removal ends
            // by itself once the remote setting is off at a later launch.
            RemoveAdsForSession([]);
        }
    }

    private void SendAnalytics(bool success)
    {
        var fields = new Dictionary<string, object>();
        foreach (var module in ((QVModule)this).Descendants.Prepend(this))
        {
            // Each field pairs the module's version with True or False for whether it is
            // initialised at this moment. TryAdd keeps the first module of an Id, where Add would
            // throw on a duplicate.
            fields.TryAdd(module.ModuleInfo.Id, $"{module.ModuleInfo.Version}:{module.IsInitialized}");
        }

        QVAnalytics.NewDesignEvent("SDKLoadComplete", fields, 0);
    }
}
