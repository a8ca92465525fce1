/*
 * Gives QVATTManager its own settings type and adds no fields.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVATTManagerSettings : QVModuleSettingsAbstract<QVATTManagerSettings>;
