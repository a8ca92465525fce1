/*
 * Adds no fields; its own type lets SdkAssets find it.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVKSRemoteConfigSettings : QVModuleSettingsAbstract<QVKSRemoteConfigSettings>;
