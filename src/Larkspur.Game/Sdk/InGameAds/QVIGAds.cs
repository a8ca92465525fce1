/*
 * Gives game code the callbacks of the in-game ads manager's single instance.
 */
namespace Larkspur.Game.Sdk;

public static class QVIGAds
{
    public static QVIGAdsCallbacks Callbacks => QVIGAdsManager.Instance.Callbacks;
}
