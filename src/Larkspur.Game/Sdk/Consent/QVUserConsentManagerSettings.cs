/*
 * Gives QVUserConsentManager its own settings type and adds no fields.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVUserConsentManagerSettings : QVModuleSettingsAbstract<QVUserConsentManagerSettings>;
