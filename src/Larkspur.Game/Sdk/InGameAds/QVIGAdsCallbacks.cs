namespace Larkspur.Game.Sdk;

/// <summary>What the in-game ad providers report. The number is the provider's.</summary>
public sealed class QVIGAdsCallbacks : QVModuleCallbacks
{
    public Action? OnAdDisplayed;
    public Action<int>? OnAdLoaded;
    public Action<int>? OnAdRequestFailed;
    public Action? OnAdImpressionValidated;
    public Action? OnAdClicked;
    public Action? OnAdCompleted;
}
