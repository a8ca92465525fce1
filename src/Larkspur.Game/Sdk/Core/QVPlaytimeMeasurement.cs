namespace Larkspur.Game.Sdk;

/// <summary>Keeps the total time played over all launches.</summary>
public sealed class QVPlaytimeMeasurement : QVSingleton<QVPlaytimeMeasurement>
{
    private const string PP_TOTAL_PLAYTIME = "qv_total_playtime";
    private const float StorePeriod = 10;

    private DateTime lastStored;
    private bool inBackground;

    /// <summary>Adds the time since the last store and answers the total in whole seconds.</summary>
    public long GetTotalPlaytime()
    {
        var now = Host.UtcNow;
        var played = inBackground ? 0 : Math.Max(0, (now - lastStored).TotalSeconds);
        lastStored = now;
        return (long)Math.Round(StoredTotal.Add(PP_TOTAL_PLAYTIME, played), MidpointRounding.AwayFromZero);
    }

    protected override void OnCreate()
    {
        lastStored = Host.UtcNow;
        Host.FocusChanged += OnFocusChanged;
        Host.PauseChanged += OnPauseChanged;
        Host.Quitting += Store;
        StartRoutine(StoreRegularly());
    }

    protected override void OnDestroy()
    {
        Host.FocusChanged -= OnFocusChanged;
        Host.PauseChanged -= OnPauseChanged;
        Host.Quitting -= Store;
    }

    private void Store() => GetTotalPlaytime();

    private void OnFocusChanged(bool focused) => OnPauseChanged(!focused);

    // A window can be closed while it is in the background; that time was not played.
    private void OnPauseChanged(bool paused)
    {
        Store();
        inBackground = paused;
    }

    private IEnumerator<Wait> StoreRegularly()
    {
        while (true)
        {
            yield return Wait.Seconds(StorePeriod);
            Store();
        }
    }
}
