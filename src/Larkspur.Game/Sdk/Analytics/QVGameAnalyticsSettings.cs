/*
 * Holds the two keys that QVGameAnalytics starts its service with.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVGameAnalyticsSettings : QVModuleSettingsAbstract<QVGameAnalyticsSettings>
{
    public string GameKey = "";
    public string SecretKey = "";
}
