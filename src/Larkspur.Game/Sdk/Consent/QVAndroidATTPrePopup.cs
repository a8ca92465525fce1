namespace Larkspur.Game.Sdk;

/// <summary>With no tracking-authorisation question to come, there is nothing to prepare.</summary>
public sealed class QVAndroidATTPrePopup : QVModuleAbstract<QVAndroidATTPrePopup, QVModuleCallbacks, QVAndroidATTPrePopupSettings>
{
    public override string EventName => "AndroidATTPrePopup";

    public override string RemoteConfigKey => "QVAndroidATTPrePopup";

    protected override QVModule Parent => QVATTPrePopupManager.Instance;

    protected override void InitializeCallbacks()
    {
        InitWithoutTimer();
        StartWith(QVATTPrePopupManager.Instance.Callbacks);
    }

    protected override void InitializeModule()
    {
        Log("Current platform : Android - No need for ATT PrePopup");
        InitializationComplete(true);
    }
}
