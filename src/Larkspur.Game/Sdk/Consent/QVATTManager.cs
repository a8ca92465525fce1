/*
 * Holds the tracking-authorisation result and relays requests to show the question to the platform
 * module subscribed to its callbacks.
 */
namespace Larkspur.Game.Sdk;

/// <summary>The tracking-authorisation step.</summary>
public sealed class QVATTManager : QVModuleAbstract<QVATTManager, QVATTCallbacks, QVATTManagerSettings>
{
    /// <summary>
    /// Starts as granted, so the privacy question is not refused for want of a platform module.
    /// </summary>
    public bool isATTCompliant = true;

    public override string EventName => "ATT";

    public override string RemoteConfigKey => "QVATT";

    protected override QVModule Parent => QVUserConsentManager.Instance;

    public void ShowATT() => Guarded("while Displaying ATT:", () => Callbacks.Show?.Invoke());

    protected override void InitializeCallbacks() => InitWithoutTimer();
}
