/*
 * Names the Android tracking-authorisation module; its behaviour comes from QVATTAbstract.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVAndroidATT : QVATTAbstract<QVAndroidATT, QVAndroidATTSettings>
{
    public override string EventName => "AndroidATT";

    public override string RemoteConfigKey => "QVAndroidATT";
}
