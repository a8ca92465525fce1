namespace Larkspur.Game.Sdk;

/// <summary>Holds every remote value. It is complete when the server has answered or its children have given up.</summary>
public sealed class QVRemoteConfigManager : QVModuleAbstract<QVRemoteConfigManager, QVModuleCallbacks, QVRemoteConfigSettings>
{
    private const string EmptyKeyWarning = "ValuesDictionary or key is null";

    private readonly Dictionary<string, object> valuesUnderTest = [];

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
    /// Lays the server's values over what the game holds, later ones winning; keys without a default are ignored.
    /// A key that an answer leaves out keeps its value for the rest of the run. Only the AB test is taken back first,
    /// or the values of a test that the player has left, or that another test replaced, would linger.
    /// </summary>
    public void ApplyServerValues(IEnumerable<(string Key, object Value)> configValues, IEnumerable<(string Key, object Value)> testValues)
    {
        foreach (var (key, value) in valuesUnderTest)
        {
            ValuesDictionary[key] = value;
        }

        valuesUnderTest.Clear();
        Merge(configValues);
        var known = testValues.Where(pair => ValuesDictionary.ContainsKey(pair.Key)).ToList();
        known.ForEach(pair => valuesUnderTest.TryAdd(pair.Key, ValuesDictionary[pair.Key]));
        Merge(known);

        void Merge(IEnumerable<(string Key, object Value)> values)
        {
            foreach (var (key, value) in values.Where(pair => ValuesDictionary.ContainsKey(pair.Key)))
            {
                ValuesDictionary[key] = value;
            }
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
