/*
 * Gives QVATTPrePopupManager its own settings type and adds no fields.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVATTPrePopupManagerSettings : QVModuleSettingsAbstract<QVATTPrePopupManagerSettings>;
