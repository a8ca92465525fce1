/*
 * Gives QVAndroidATT its own settings type and adds no fields.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVAndroidATTSettings : QVModuleSettingsAbstract<QVAndroidATTSettings>;
