namespace Larkspur.Game.Sdk;

public sealed class QVRemoteConfigSettings : QVModuleSettingsAbstract<QVRemoteConfigSettings>
{
    /// <summary>The game's own keys. The server can only change a key that has a default.</summary>
    public List<QVRemoteConfigValue> CustomDefaultValues = [];
}
