/*
 * Stands between QVCore and QVAdjust in the module tree, starts after consent and owns the shared
 * attribution callbacks.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVMMPManager : QVModuleAbstract<QVMMPManager, QVMMPCallbacks, QVMMPSettings>
{
    public override string EventName => "MMP";

    public override string RemoteConfigKey => "QVMMP";

    protected override QVModule Parent => QVCore.Instance;

    protected override void InitializeCallbacks() => StartAfterConsent();
}
