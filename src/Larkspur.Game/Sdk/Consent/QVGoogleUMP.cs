namespace Larkspur.Game.Sdk;

/// <summary>The consent-management back-end. With no such service here, it looks up the region and asks our own question.</summary>
public sealed class QVGoogleUMP : QVGdprAbstract<QVGoogleUMP, QVGoogleUMPSettings>
{
    public override string EventName => "GoogleUMP";

    public override string RemoteConfigKey => "QVGoogleUMP";

    protected override int GdprType => 2;

    protected override void InitSdk()
    {
        LocalisationUtils.GetLocalisationCode(location => QVGDPRManager.Instance.location = location);
        base.InitSdk();
    }
}
