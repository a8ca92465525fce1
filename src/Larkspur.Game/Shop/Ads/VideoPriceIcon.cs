namespace Larkspur.Game.Shop;

/// <summary>Keeps a video offer's icon true to what the next tap will cost: a ticket while there is one, else a video.</summary>
public sealed class VideoPriceIcon : Widget
{
    private Image image = null!;

    public static Image AddTo(Image icon)
    {
        icon.Rect.Add(new VideoPriceIcon { image = icon });
        return icon;
    }

    protected override void OnActivate() => OnFrame();

    protected override void OnFrame() => image.Sprite = Sprites.Get(RVManager.HasTicket ? "icons/skip-it" : "icons/video");
}
