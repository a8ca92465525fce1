namespace Larkspur.Game.Sdk;

/// <summary>Covers the game until the SDK has reported, well or badly, and never for longer than its time limit.</summary>
public sealed class QVLoadingScreen : Component
{
    public ProgressBar? ProgressBar;
    public LoadedAction ActionWhenLoaded;
    public float MaxLoadingTime = 10;
    public ProgressMode ProgressMode;

    private QVCore core = null!;
    private QVMediationCallbacks ads = null!;
    private bool _useCheckInit = true;
    private float _initCounter;
    private double _timer;

    protected override void OnCreate() => (core, ads) = (QVCore.Instance, QVMediation.Callbacks);

    protected override void OnFirstFrame()
    {
        _timer = Time.RealNow;
        if (QVMediationManager.Instance.MatchAppOpenCondition())
        {
            _useCheckInit = false;
            ads.OnAppOpenAdLoaded += OnAppOpenSettled;
            ads.OnAppOpenClosed += OnAppOpenSettled;
            ads.OnAppOpenAdFailedToLoad += StartCounting;
        }
    }

    // The core's status is watched, not its success: without a server it reports a failure, and the game is ready all the same.
    protected override void OnFrame()
    {
        if (_useCheckInit)
        {
            _initCounter += Time.RealDelta;
            var hasReported = ProgressMode == ProgressMode.LoadWithInit && core.InitializationStatus == InitializationStatus.COMPLETED;
            if (_initCounter >= MaxLoadingTime || core.IsInitialized || hasReported)
            {
                Close();
            }
        }

        ProgressBar?.Value = ProgressMode == ProgressMode.LoadWithTime
            ? ProgressBar.Value + (Time.RealDelta / MaxLoadingTime)
            : core.TotalSubModulesCompleted / Math.Max(1, core.TotalSubModules);
    }

    protected override void OnDeactivate()
    {
        ads.OnAppOpenAdLoaded -= OnAppOpenSettled;
        ads.OnAppOpenClosed -= OnAppOpenSettled;
        ads.OnAppOpenAdFailedToLoad -= StartCounting;
    }

    private void OnAppOpenSettled(QVAdInfo ad) => StartCounting();

    private void StartCounting() => _useCheckInit = true;

    private void Close()
    {
        Owner.SetActive(false);
        if (ActionWhenLoaded == LoadedAction.LoadNextScene)
        {
            // The screen stands in the boot scene, and the menu is the scene after that.
            GameManager.Instance.State = GameState.Menu;
        }

        var seconds = (float)(Time.RealNow - _timer);
        QVAnalytics.NewDesignEvent("LoadingScreenCompleted", seconds);
        Log.Info($"[QVLoadingScreen] Loading screen completed in {Num.Text(seconds)} seconds.");
    }
}
