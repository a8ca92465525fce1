namespace Larkspur.Game.Battle;

/// <summary>Lowers the reroll price; see <see cref="BuildingsManager.ApplyRerollPriceReduction"/>.</summary>
public sealed class BannerBuildingController : BuildingController
{
    public BannerBuildingSettings Settings => (BannerBuildingSettings)buildingSettings;

    // Any drop may change the price: the banner counts only while it stands on the board, and can be put back in the row.
    protected override void OnActivate()
    {
        base.OnActivate();
        GridManager.OnGridModified += UpdatePrice;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        GridManager.OnGridModified -= UpdatePrice;
    }

    private void UpdatePrice() => GeneralData.OnPriceUpdated?.Invoke();
}
