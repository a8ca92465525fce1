namespace Larkspur.Game.Sdk;

/// <summary>Holds every remote value. It is complete when the server has answered or its children have given up.</summary>
public sealed class QVRemoteConfigManager : QVModuleAbstract<QVRemoteConfigManager, QVModuleCallbacks, QVRemoteConfigSettings>
{
    private const string EmptyKeyWarning = "ValuesDictionary or key is null";

    private readonly Dictionary<string, object> defaultsUnderServerValues = [];

    public Dictionary<string, object> ValuesDictionary { get; } = [];

    public QVABTest? CurrentABTest { get; set; }

    public override string EventName => "RemoteConfig";

    public override string RemoteConfigKey => "QVRemoteConfig";

    protected override QVModule Parent => QVCore.Instance;

    /// <summary>The first value of a key wins; as this module is created first, the settings win over the code.</summary>
    public void AddDefaultValue(string key, object value)
    {
        if (string.IsNullOrEmpty(key))
        {
            LogWarning(EmptyKeyWarning);
        }
        else if (!ValuesDictionary.TryAdd(key, value))
        {
            LogWarning("Default value already added to the dictionary: " + key);
        }
    }

    public void OverrideDefaultValue(string key, object value)
    {
        if (string.IsNullOrEmpty(key))
        {
            LogWarning(EmptyKeyWarning);
        }
        else if (!ValuesDictionary.ContainsKey(key))
        {
            LogWarning("Can't override default because it doesn't exists in the dictionary.");
        }
        else
        {
            ValuesDictionary[key] = value;
        }
    }

    /// <summary>
    /// Lays the server's values over the defaults, later ones winning; keys without a default are ignored.
    /// The previous answer is taken back first, or the values of a test that the player has left would linger.
    /// </summary>
    public void ApplyServerValues(IEnumerable<(string Key, object Value)> values)
    {
        foreach (var (key, value) in defaultsUnderServerValues)
        {
            ValuesDictionary[key] = value;
        }

        defaultsUnderServerValues.Clear();
        foreach (var (key, value) in values.Where(pair => ValuesDictionary.ContainsKey(pair.Key)))
        {
            defaultsUnderServerValues.TryAdd(key, ValuesDictionary[key]);
            ValuesDictionary[key] = value;
        }
    }

    public object? GetValueByKey(string key)
    {
        if (ValuesDictionary.TryGetValue(key, out var value))
        {
            return value;
        }

        Engine.Log.Info("Can't find value for key: " + key);
        return Settings.DefaultOf(key);
    }

    protected override void InitializeCallbacks() => StartWith(QuorvelSDK.Callbacks);

    protected override void OnAwake() => Settings.CustomDefaultValues.ForEach(entry => AddDefaultValue(entry.name, entry.value));
}
