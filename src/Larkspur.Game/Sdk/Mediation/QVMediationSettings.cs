/*
 * Gives the mediation module its settings type, with all content inherited.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVMediationSettings : QVModuleSettingsAbstract<QVMediationSettings>;
