/*
 * Shows one currency's icon and amount, and can play a short burst over them. Init picks the
 * currency; after that UpdateValue runs on each ResourceMethods.Update while the counter is
 * active.
 */
namespace Larkspur.Game.Shop;

/// <summary>One counter of the currency header.</summary>
public sealed class ResourceDisplay : Widget
{
    private const float BurstSeconds = 1;
    private const float InfinitySize = 55;

    public Text value = null!;
    public Image icon = null!;
    public SpendBurst? currencyExplosionPrefab;

    private ResourceType type;
    private float usualSize;

    public void Init(ResourceType type)
    {
        this.type = type;
        Owner.Name = $"{type}Counter";
        icon.Sprite = ResourceMethods.GetData(type).sprite;
        currencyExplosionPrefab?.Owner.SetActive(false);
        UpdateValue();
    }

    public void UpdateValue()
    {
        var unlimited = ResourceMethods.IsUnlimited(type);
        value.Value = unlimited ? "<b>∞</b>" : NumberFormat.Format(ResourceMethods.GetValue(type));
        // Set in both cases, so the text returns from 55 to its usual size when the unlimited
        // state ends.
        value.Style = value.Style with { Size = unlimited ? InfinitySize : usualSize };
    }

    /// <summary>
    /// As an iterator it does nothing until run as a routine. Without a burst it ends at once.
    /// </summary>
    public IEnumerator<Wait> CurrencyExplosionAnim(ResourceType usedCurrency)
    {
        if (currencyExplosionPrefab is { } burst)
        {
            burst.Show(ResourceMethods.GetData(usedCurrency).sprite);
            yield return Wait.Seconds(BurstSeconds);
            burst.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// Must be read before UpdateValue first changes the style, or the usual size would be lost.
    /// </summary>
    protected override void OnCreate() => usualSize = value.Style.Size;

    protected override void OnActivate() => ResourceMethods.Update += UpdateValue;

    protected override void OnDeactivate() => ResourceMethods.Update -= UpdateValue;
}
