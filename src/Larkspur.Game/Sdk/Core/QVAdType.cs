namespace Larkspur.Game.Sdk;

/// <summary>An ad format. The names are part of the stored no-ads keys.</summary>
public enum QVAdType
{
    Interstitial,
    Rewarded,
    Banner,
    MREC,
    AppOpen,
    CROSSPROMO,
    AUDIOADS,
    INGAMEADS,
    OFFLINE,
    SPONSORED,
}
