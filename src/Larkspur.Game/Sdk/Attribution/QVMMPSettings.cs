/*
 * Gives QVMMPManager its own settings type and adds no fields.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVMMPSettings : QVModuleSettingsAbstract<QVMMPSettings>;
