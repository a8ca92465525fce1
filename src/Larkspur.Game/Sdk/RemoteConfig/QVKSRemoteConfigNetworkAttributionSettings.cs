/*
 * Holds the token that attribution fetches and their cohort event need.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVKSRemoteConfigNetworkAttributionSettings : QVModuleSettingsAbstract<QVKSRemoteConfigNetworkAttributionSettings>
{
    public string AttributionEventToken = "";
}
