/*
 * Gives the Firebase back-end a settings type without own fields.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVFirebaseSettings : QVModuleSettingsAbstract<QVFirebaseSettings>;
