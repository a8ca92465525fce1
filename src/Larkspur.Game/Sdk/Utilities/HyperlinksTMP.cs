namespace Larkspur.Game.Sdk;

/// <summary>Opens the links of a label. A link's identifier is a web address without its scheme, so only https can be opened.</summary>
public sealed class HyperlinksTMP : Button
{
    public Text textMessage = null!;

    public HyperlinksTMP() => Clicked += OpenLinkUnderFinger;

    private void OpenLinkUnderFinger()
    {
        if (textMessage.LinkAt(Touch.Finger.Position) is { Length: > 0 } link)
        {
            Log.Info($"Open link {link}");
            Host.Device.OpenLink("https://" + link);
        }
    }
}
