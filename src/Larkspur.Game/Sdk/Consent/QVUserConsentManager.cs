namespace Larkspur.Game.Sdk;

/// <summary>Runs the three consent steps one after another, as soon as the remote configuration has succeeded or failed.</summary>
public sealed class QVUserConsentManager : QVModuleAbstract<QVUserConsentManager, QVModuleCallbacks, QVUserConsentManagerSettings>
{
    private const string RC_GDPR_BEFORE_ATT = "GdprBeforeAtt";
    private const string RC_GDPR_IF_ATT_REFUSED = "GdprIfAttRefused";

    public bool IsGdprBeforeATT { get; private set; }

    public bool MustShowGdprIfAttRefused { get; private set; }

    public override string EventName => "UserConsent";

    public override string RemoteConfigKey => "QVUserConsent";

    protected override QVModule Parent => QVCore.Instance;

    protected override void InitializeCallbacks()
    {
        InitWithoutTimer();
        QVRemoteConfig.AddDefaultValues(new() { [RC_GDPR_BEFORE_ATT] = 1, [RC_GDPR_IF_ATT_REFUSED] = 0 });
        StartAfter(QVRemoteConfig.Callbacks, this);

        // Stays subscribed when the module is switched off, so that those who wait for consent still start.
        Callbacks.OnInitialized += _ => QVUserConsent.TriggerCompleteCallback();
    }

    protected override void InitializeModule()
    {
        IsGdprBeforeATT = QVRemoteConfig.GetBooleanValue(RC_GDPR_BEFORE_ATT);
        MustShowGdprIfAttRefused = QVRemoteConfig.GetBooleanValue(RC_GDPR_IF_ATT_REFUSED);

        // Fetched before reporting: a step that is only now created must count as a child that is still to come.
        var (gdpr, prePopup, att) = (QVGDPRManager.Instance, QVATTPrePopupManager.Instance, QVATTManager.Instance);
        InitializationComplete(true);
        StartAfter(prePopup.Callbacks, att);
        if (IsGdprBeforeATT)
        {
            StartAfter(gdpr.Callbacks, prePopup);
            gdpr.Initialize();
        }
        else
        {
            StartAfter(att.Callbacks, gdpr);
            prePopup.Initialize();
        }
    }

    // A module that timed out reports again when its answer comes; what follows it must not start a second time.
    private void StartAfter(QVModuleCallbacks previous, QVModule next) => When(previous, _ =>
    {
        if (next.InitializationStatus == InitializationStatus.NOT_INITIALIZED)
        {
            next.Initialize();
        }
    });
}
