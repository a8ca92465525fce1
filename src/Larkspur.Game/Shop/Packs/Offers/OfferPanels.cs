namespace Larkspur.Game.Shop;

/// <summary>The widgets of an offer and of its confirmation.</summary>
public sealed class OfferPanels
{
    public PopUp offer = null!;
    public MoneyTag priceText = null!;
    public PackQuantities quantities = new();
    public PopUp confirmation = null!;
    public PackQuantities grantedQuantities = new();
    public ParticleImage sparkles = null!;
    public Rect gearsContent = null!;
    public Rect blueprintsContent = null!;
}
