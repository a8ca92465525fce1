/*
 * Shows a resource's icon and an amount, and redraws at each ResourceMethods.Update while active,
 * so that a live amount follows the player's stock and a fixed one stays as it was set.
 */
namespace Larkspur.Game.Meta;

/// <summary>A blueprint or a currency with an amount: a fixed one, or the player's stock.</summary>
public sealed class BlueprintDisplay : Widget, IPoolable
{
    /// <summary>
    /// Negative, so that 0 remains a fixed amount of its own, shown as "x0".
    /// </summary>
    public const int LiveStock = -1;

    public ResourceType blueprintType = ResourceType.BlueprintHero;
    public Image icon = null!;
    public Text amount = null!;
    public int overrideAmmount = LiveStock;

    public void SetDisplay(ResourceType type, int overrideAmount = LiveStock)
    {
        (blueprintType, overrideAmmount) = (type, overrideAmount);
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        icon.Sprite = ResourceMethods.GetData(blueprintType).sprite;
        amount.Value = $"x{(overrideAmmount == LiveStock ? ResourceMethods.GetValue(blueprintType) : overrideAmmount)}";
    }

    public void OnSpawn()
    {
    }

    /// <summary>
    /// Keeps a fixed amount from carrying over to the pooled tile's next use.
    /// </summary>
    public void OnDespawn() => overrideAmmount = LiveStock;

    protected override void OnActivate()
    {
        ResourceMethods.Update += UpdateDisplay;
        // Catches up with changes made while the tile was inactive and not subscribed.
        UpdateDisplay();
    }

    protected override void OnDeactivate() => ResourceMethods.Update -= UpdateDisplay;
}
