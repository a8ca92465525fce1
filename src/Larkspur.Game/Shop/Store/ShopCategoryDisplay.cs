namespace Larkspur.Game.Shop;

/// <summary>One section of the shop. Its last child holds the item tiles.</summary>
public sealed class ShopCategoryDisplay : Widget
{
    public Template<ShopItemDisplay> itemPrefab = null!;
    public Ribbon ribbon = null!;
    public Text titleText = null!;
    public Text descriptionText = null!;
    public Rect contentTransform = null!;
    public CategoryType categoryType;

    public List<Component> ExtraItemsInCategory { get; } = [];

    public void Init(CategoryData category)
    {
        categoryType = category.type;
        Owner.Name = $"{category.type}Section";
        ribbon.Color = category.color;
        titleText.Value = Texts.Get($"#Title{category.type}#", forceAllCaps: true);
        descriptionText.Value = Texts.Get(category.description);
        descriptionText.Rect.SetActive(category.description.Length > 0);

        foreach (var name in category.extraItems)
        {
            ExtraItemsInCategory.Add(Pool.Spawn(SpecialTiles.ByName[name], Owner));
        }

        if (category.extraItemBefore)
        {
            contentTransform.SetAsLastSibling();
        }

        ShopTiles.Arrange(contentTransform, category.columns, ShopView.Width).SetActive(category.items.Count > 0);
        foreach (var reward in category.items)
        {
            Pool.Spawn(itemPrefab, contentTransform).Init(reward);
        }
    }

    /// <summary>Removes the first special tile that sells this kind of reward, and tells whether there was one.</summary>
    public bool RemoveExtraItem<TReward>()
        where TReward : ShopReward
    {
        foreach (var tile in ExtraItemsInCategory.OfType<ExtraShopItemDisplay>())
        {
            // The page may be activated before its tiles are.
            tile.SetPackFromId();
            if (tile.reward is TReward)
            {
                ExtraItemsInCategory.Remove(tile);
                Pool.Despawn(tile);
                return true;
            }
        }

        return false;
    }
}
