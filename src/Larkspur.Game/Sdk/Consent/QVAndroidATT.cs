namespace Larkspur.Game.Sdk;

/// <summary>This platform has no tracking-authorisation question: it counts as granted.</summary>
public sealed class QVAndroidATT : QVModuleAbstract<QVAndroidATT, QVATTCallbacks, QVAndroidATTSettings>
{
    public override string EventName => "AndroidATT";

    public override string RemoteConfigKey => "QVAndroidATT";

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
        QVATTManager.Instance.isATTCompliant = true;
        InitializationComplete(true);
    }

    private void Show() => Callbacks.Show?.Invoke();
}
