namespace Larkspur.Game.Sdk;

/// <summary>One platform's notice before the tracking-authorisation question. With no question to come, it shows nothing.</summary>
public abstract class QVATTPrePopupAbstract<TModule, TSettings> : QVModuleAbstract<TModule, QVModuleCallbacks, TSettings>
    where TModule : QVATTPrePopupAbstract<TModule, TSettings>, new()
    where TSettings : QVModuleSettingsAbstract<TSettings>, new()
{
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
