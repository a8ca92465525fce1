/*
 * Runs one back-end of the privacy step. InitializeModule compares the configured type with the
 * subclass's GdprType and either starts the question or steps aside. An answer, stored or new,
 * goes through OnAnswer to UpdateConsent, which updates QVGDPRManager before listeners are told,
 * and only then is completion reported.
 */
namespace Larkspur.Game.Sdk;

/// <summary>A way of asking the privacy question. The remote type chooses one; the others step aside.</summary>
public abstract class QVGdprAbstract<TModule, TSettings> : QVModuleAbstract<TModule, QVGdprCallbacks, TSettings>
    where TModule : QVGdprAbstract<TModule, TSettings>, new()
    where TSettings : QVModuleSettingsAbstract<TSettings>, new()
{
    public ConsentQuestion question = null!;

    protected abstract int GdprType { get; }

    protected override QVModule Parent => QVGDPRManager.Instance;

    protected override void InitializeCallbacks() => StartWith(QVGDPRManager.Instance.Callbacks);

    protected override void InitializeModule()
    {
        // Offline the type is 0, whatever was configured: with a remote type of 2, QVGoogleUMP
        // asks when online and QVCustomGDPR when offline.
        var type = QuorvelSDK.IsConnectedToInternet ? QVRemoteConfig.GetIntValue(QVGDPRManager.RC_GDPR_TYPE) : 0;
        var flow = QVUserConsentManager.Instance;
        if (type != GdprType)
        {
            LogWarning($"GDPPR config is set to {type} = No {ModuleInfo.Name}");
            StepAside();
        }
        else if (flow.IsGdprBeforeATT || flow.MustShowGdprIfAttRefused || QVUserConsent.IsAttCompliant)
        {
            InitSdk();
        }
        else
        {
            // Reached only when the privacy step comes after ATT, ATT was refused and
            // GdprIfAttRefused is off.
            Log("ATT refused : GDPR refused automatically");
            StepAside();
        }
    }

    protected virtual void InitSdk()
    {
        var manager = QVGDPRManager.Instance.Callbacks;
        // Subscribed even when an answer is stored, so the player can reopen the question and
        // change it.
        Subscribe(() => manager.Show += Ask, () => manager.Show -= Ask);
        if (ConsentQuestion.StoredAnswer is { } allowed)
        {
            OnAnswer(allowed);
        }
        else
        {
            Ask();
        }
    }

    protected void UpdateConsent(QVGDPRStatus answer)
    {
        var manager = QVGDPRManager.Instance;
        manager.TakeAnswer(answer);
        // Listeners get the manager's shared Status, already updated, not the answer object.
        Callbacks.OnConsentUpdated?.Invoke(manager.Status);
        manager.Callbacks.OnConsentUpdated?.Invoke(manager.Status);
    }

    private void Ask() => question.Ask(OnAnswer);

    // The question is only about the usage log. Nobody was asked about age or targeted ads, so neither is ever claimed.
    private void OnAnswer(bool allowed)
    {
        UpdateConsent(new QVGDPRStatus { AnalyticsAccepted = allowed });
        // A question reopened through Show lands here again; the consent is updated, but
        // completion is not reported twice.
        if (!IsInitialized)
        {
            InitializationComplete(true);
        }
    }

    private void StepAside()
    {
        ClearModule();
        // Counts as success, since a back-end that is not needed has not failed.
        InitializationComplete(true);
    }
}
