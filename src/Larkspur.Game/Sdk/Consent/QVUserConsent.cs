namespace Larkspur.Game.Sdk;

public static class QVUserConsent
{
    /// <summary>The consent flow has ended, whatever the answers. Raised once a run; analytics, attribution and ads start on it.</summary>
    public static event Action? OnComplete;

    public static bool HasEnded { get; private set; }

    public static QVModuleCallbacks Callbacks => QVUserConsentManager.Instance.Callbacks;

    public static bool IsAttCompliant => QVATTManager.Instance.isATTCompliant;

    public static QVGDPRStatus GdprStatus => QVGDPRManager.Instance.Status;

    public static bool IsIABCompliant => ConsentString.Length > 0;

    public static string ConsentString => QVGDPRManager.Instance.TcfV2String;

    public static bool HasFullConsent => IsAttCompliant && GdprStatus.IsFullyAccepted;

    public static Location Location => QVGDPRManager.Instance.location;

    public static void ShowATT() => QVATTManager.Instance.ShowATT();

    public static void ShowGDPR() => QVGDPRManager.Instance.ShowGDPR();

    public static void TriggerCompleteCallback()
    {
        if (!HasEnded)
        {
            HasEnded = true;
            OnComplete?.Invoke();
        }
    }

    /// <summary>Applies the answers now and after every change: a slow reader answers when the services have already started.</summary>
    internal static void Follow(Action<QVGDPRStatus> apply)
    {
        apply(GdprStatus);
        QVGDPRManager.Instance.Callbacks.OnConsentUpdated += apply;
    }
}
