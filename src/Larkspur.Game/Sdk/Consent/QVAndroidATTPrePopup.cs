/*
 * Names the Android module for the notice before tracking authorisation; its behaviour comes from
 * QVATTPrePopupAbstract.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVAndroidATTPrePopup : QVATTPrePopupAbstract<QVAndroidATTPrePopup, QVAndroidATTPrePopupSettings>
{
    public override string EventName => "AndroidATTPrePopup";

    public override string RemoteConfigKey => "QVAndroidATTPrePopup";
}
