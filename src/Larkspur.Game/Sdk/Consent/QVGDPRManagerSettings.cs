/*
 * Gives QVGDPRManager its own settings type and adds no fields.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVGDPRManagerSettings : QVModuleSettingsAbstract<QVGDPRManagerSettings>;
