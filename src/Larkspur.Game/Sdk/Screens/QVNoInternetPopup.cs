/*
 * Probes a web address and keeps the outcome in HasInternetConnection. A probe starts at creation,
 * when the remote configuration reports, when the player asks for one and, while the pop-up is
 * activated, on a timer in OnFrame. Its answer arrives in OnConnected, which hides a shown panel,
 * or in OnNotConnected, which shows the panel only if the pop-up is activated.
 */
namespace Larkspur.Game.Sdk;

/// <summary>Keeps track of the connection. Only when the remote configuration asks for it does it also stop an offline player.</summary>
public sealed class QVNoInternetPopup : Component
{
    private const string RC_ACTIVATED = "QVNoInternetPopup";
    private const string RC_DELAY_CONNECTED = "CheckInternetDelayWhenConnected";
    private const string RC_DELAY_NOT_CONNECTED = "CheckInternetDelayWhenNotConnected";

    public SdkPanel popUp = null!;

    private float _timeCounter;
    private bool _noInternetPopupActivated;
    private double _checkInternetDelayWhenConnected = 60;
    private double _checkInternetDelayWhenNotConnected = 30;
    private bool _buttonClicked;

    /// <summary>
    /// Starts as true, so the player counts as online until a probe fails.
    /// </summary>
    public bool HasInternetConnection { get; private set; } = true;

    public void CheckConnectionManually()
    {
        // Set before the probe, so that OnConnected can report whether the player had pressed the
        // button. Either outcome clears it.
        _buttonClicked = true;
        Probe();
    }

    protected override void OnCreate()
    {
        // The fields still hold their initial values here, so the defaults are off, 60 seconds and
        // 30 seconds.
        QVRemoteConfig.AddDefaultValues(new()
        {
            [RC_ACTIVATED] = _noInternetPopupActivated,
            [RC_DELAY_CONNECTED] = _checkInternetDelayWhenConnected,
            [RC_DELAY_NOT_CONNECTED] = _checkInternetDelayWhenNotConnected,
        });
        QVRemoteConfig.Callbacks.OnInitialized += OnRemoteConfigReady;
        // This probe runs even while the pop-up is off, so HasInternetConnection still gets a
        // measured value.
        Probe();
    }

    // Real time, because the game stands still while the pop-up is up.
    protected override void OnFrame()
    {
        if (!_noInternetPopupActivated)
        {
            return;
        }

        _timeCounter += Time.RealDelta;
        // The limit follows the last outcome: with the defaults, the next probe comes after more
        // than 60 seconds online or more than 30 offline. A manual probe does not reset the
        // counter.
        if (_timeCounter > (HasInternetConnection ? _checkInternetDelayWhenConnected : _checkInternetDelayWhenNotConnected))
        {
            QVCore.Instance.Log($"Checking internet connection after {Num.Text(_timeCounter)} secs...");
            // Reset before the answer arrives, or each frame until then would send another
            // request.
            _timeCounter = 0;
            Probe();
        }
    }

    // A delay that is unreadable or zero would send a request every frame.
    private static double ReadDelay(string key) => Math.Max(1, QVRemoteConfig.GetDoubleValue(key));

    /// <summary>
    /// The argument is not looked at: after a failed fetch the settings are read all the same, from
    /// whatever values are in force.
    /// </summary>
    private void OnRemoteConfigReady(bool fetched)
    {
        _checkInternetDelayWhenConnected = ReadDelay(RC_DELAY_CONNECTED);
        _checkInternetDelayWhenNotConnected = ReadDelay(RC_DELAY_NOT_CONNECTED);
        _noInternetPopupActivated = QVRemoteConfig.GetBooleanValue(RC_ACTIVATED);
        if (!_noInternetPopupActivated)
        {
            // Turning the pop-up off also stops the timer, so a panel left open while offline
            // could keep the game standing still.
            popUp.Hide();
        }

        Probe();
    }

    private void Probe() => RestClient.Get(SdkInstallation.Current.ProbeAddress, _ => OnConnected(), _ => OnNotConnected());

    private void OnConnected()
    {
        if (popUp.IsShown)
        {
            // Sent before the flag is cleared below. The name ends in True if the button was
            // pressed since the last outcome, otherwise in False.
            QVAnalytics.NewDesignEvent("NoInternetPopupDisabledManually: " + _buttonClicked, 0);
            popUp.Hide();
        }

        _buttonClicked = false;
        HasInternetConnection = true;
        QVCore.Instance.Log("...Internet connection OK !");
    }

    private void OnNotConnected()
    {
        // The IsShown test keeps repeated failures from reporting the same pop-up again.
        if (_noInternetPopupActivated && !popUp.IsShown)
        {
            QVAnalytics.NewDesignEvent("NoInternetPopupDisplayed", 0);
            popUp.Show();
        }

        _buttonClicked = false;
        HasInternetConnection = false;
        QVCore.Instance.Log("...No internet connection !");
    }
}
