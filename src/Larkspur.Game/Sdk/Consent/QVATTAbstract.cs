/*
 * Settles the tracking-authorisation step without asking: it starts with QVATTManager, marks it
 * compliant and reports success. A later Show on the manager is passed on to this module's own
 * callbacks.
 */
namespace Larkspur.Game.Sdk;

/// <summary>One platform's tracking-authorisation question. Where there is none, it counts as granted.</summary>
public abstract class QVATTAbstract<TModule, TSettings> : QVModuleAbstract<TModule, QVATTCallbacks, TSettings>
    where TModule : QVATTAbstract<TModule, TSettings>, new()
    where TSettings : QVModuleSettingsAbstract<TSettings>, new()
{
    protected override QVModule Parent => QVATTManager.Instance;

    protected override void InitializeCallbacks()
    {
        var manager = QVATTManager.Instance.Callbacks;
        InitWithoutTimer();
        StartWith(manager);
        Subscribe(() => manager.Show += Show, () => manager.Show -= Show);
    }

    protected override void InitializeModule()
    {
        Log("Current platform : Android - No need for ATT");
        // Set before completion is reported, because a privacy step that follows reads this flag
        // to decide whether to ask.
        QVATTManager.Instance.isATTCompliant = true;
        InitializationComplete(true);
    }

    protected virtual void Show() => Callbacks.Show?.Invoke();
}
