namespace Larkspur.Game.Sdk;

public sealed class QVMainSettings : QVModuleSettingsAbstract<QVMainSettings>
{
    /// <summary>Names the signing key to the publisher's server.</summary>
    public string ApiKey = "";
    public LogLevel LogLevel = LogLevel.Verbose;
}
