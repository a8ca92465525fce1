namespace Larkspur.Game.Framework;

/// <summary>Opens the players' community in the browser.</summary>
public sealed class OpenLink : Component
{
    public NetworkLink network;

    public enum NetworkLink
    {
        Discord,
    }

    /// <summary>Empty when this installation has no community; views then leave the button out.</summary>
    public static string DiscordUrl => InstallSettings.Current.communityLink;

    public void OnClick()
    {
        if (network == NetworkLink.Discord && DiscordUrl.Length > 0)
        {
            Host.Device.OpenLink(DiscordUrl);
        }
    }
}
