/*
 * Gives the in-game ads module its settings type, with all content inherited.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVIGAdsSettings : QVModuleSettingsAbstract<QVIGAdsSettings>;
