namespace Larkspur.Game.Sdk;

/// <summary>The step that prepares the player for the tracking-authorisation question.</summary>
public sealed class QVATTPrePopupManager : QVModuleAbstract<QVATTPrePopupManager, QVModuleCallbacks, QVATTPrePopupManagerSettings>
{
    public override string EventName => "ATTPrePopup";

    public override string RemoteConfigKey => "QVATTPrePopup";

    protected override QVModule Parent => QVUserConsentManager.Instance;

    protected override void InitializeCallbacks() => InitWithoutTimer();
}
