/*
 * Compares the running version with the one in the remote configuration and shows a pop-up when
 * the remote one is greater. The check waits for QVUserConsent.OnComplete, and each time that is
 * raised it runs again. A second remote value decides whether the player may close the pop-up.
 */
namespace Larkspur.Game.Sdk;

/// <summary>Asks the player to update when the remote configuration names a newer version.</summary>
public sealed class QVUpdatePopup : Component
{
    private const string RC_VERSION = "QVVersionToBeUpdated";
    private const string RC_CLOSABLE = "QVUpdatePopupClosable";

    public SdkPanel popUp = null!;
    public SceneObject CloseButton = null!;

    private static bool IsClosable => QVRemoteConfig.GetBooleanValue(RC_CLOSABLE);

    /// <summary>
    /// Any result but SecondIsGreater counts as up to date, so a running version ahead of the
    /// remote one brings no pop-up.
    /// </summary>
    private static bool IsUpToDate =>
        VersionUtils.CompareVersions(GameManager.RunningVersion, QVRemoteConfig.GetStringValue(RC_VERSION) ?? "")
        != CompareVersionResult.SecondIsGreater;

    public void GoToStore()
    {
        AppstoreHandler.openAppInStore(SdkInstallation.Current.ApplicationId);
        // If the pop-up is not closable, it stays up after the store has opened and still blocks
        // the game when the player returns.
        if (IsClosable)
        {
            Close();
        }
    }

    public void Close() => popUp.Hide();

    protected override void OnCreate()
    {
        // The default version is the running one, so without a remote value nothing is asked.
        QVRemoteConfig.AddDefaultValues(new() { [RC_VERSION] = GameManager.RunningVersion, [RC_CLOSABLE] = 1 });
        QVUserConsent.OnComplete += CheckVersion;
    }

    protected override void OnDestroy() => QVUserConsent.OnComplete -= CheckVersion;

    private void CheckVersion()
    {
        if (!IsUpToDate && !popUp.IsShown)
        {
            CloseButton.SetActive(IsClosable);
            popUp.Show();
            QVAnalytics.NewDesignEvent("UpdatePopupDisplayed", 0);
        }
    }
}
