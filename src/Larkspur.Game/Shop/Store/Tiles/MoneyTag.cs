namespace Larkspur.Game.Shop;

/// <summary>A price in money. The game takes no payments, so it is a muted tag that says so, and not a button.</summary>
public sealed class MoneyTag : Widget
{
    private Text priceText = null!;

    public static MoneyTag Build(float width = 264)
    {
        var tag = Kit.Inset().Rounded(24).Size(width, 96).Named("MoneyTag").Rect.Add<MoneyTag>();
        tag.priceText = Kit.Caption("", 38).Bold().OneLine().DockTop(46, 12, 10);
        return tag.With(tag.priceText, Kit.Caption("#StoreUnavailable#", 28).OneLine().DockBottom(36, 12, 8));
    }

    public void Show(ShopReward? reward) => priceText.Value = StorePriceList.Current.GetPriceText(reward);
}
