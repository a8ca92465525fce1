namespace Larkspur.Game.Sdk;

public static class AppstoreHandler
{
    /// <summary>A desktop has no store app, so the game's page opens in the browser.</summary>
    public static void openAppInStore(string applicationId)
    {
        var store = SdkInstallation.Current.StoreAddress;
        if (store.Length == 0)
        {
            Log.Warning("AppstoreHandler:: No store address is set.");
            return;
        }

        Host.Device.OpenLink($"{store}?id={Uri.EscapeDataString(applicationId)}");
    }
}
