namespace Larkspur.Game.Sdk;

/// <summary>The SDK's own question: the default, and the only one that works offline.</summary>
public sealed class QVCustomGDPR : QVGdprAbstract<QVCustomGDPR, QVCustomGDPRSettings>
{
    public override string EventName => "CustomGDPR";

    public override string RemoteConfigKey => "QVCustomGDPR";

    protected override int GdprType => 0;
}
