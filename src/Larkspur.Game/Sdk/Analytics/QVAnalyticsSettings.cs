/*
 * Gives the analytics manager a settings type without fields of its own.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVAnalyticsSettings : QVModuleSettingsAbstract<QVAnalyticsSettings>;
