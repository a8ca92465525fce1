namespace Larkspur.Game.Shop;

/// <summary>One counter of the currency header.</summary>
public sealed class ResourceDisplay : Widget
{
    private const float BurstSeconds = 1;
    private const float InfinitySize = 55;

    public Text value = null!;
    public Image icon = null!;
    public SpendBurst? currencyExplosionPrefab;

    private float usualSize;

    public ResourceType Type { get; private set; }

    public void Init(ResourceType type)
    {
        Type = type;
        Owner.Name = $"{type}Counter";
        icon.Sprite = ResourceMethods.GetData(type).sprite;
        currencyExplosionPrefab?.Owner.SetActive(false);
        UpdateValue();
    }

    public void UpdateValue()
    {
        var unlimited = ResourceMethods.IsUnlimited(Type);
        value.Value = unlimited ? "<b>∞</b>" : NumberFormat.Format(ResourceMethods.GetValue(Type));
        value.Style = value.Style with { Size = unlimited ? InfinitySize : usualSize };
    }

    public IEnumerator<Wait> CurrencyExplosionAnim(ResourceType usedCurrency)
    {
        if (currencyExplosionPrefab is { } burst)
        {
            burst.Show(ResourceMethods.GetData(usedCurrency).sprite);
            yield return Wait.Seconds(BurstSeconds);
            burst.Owner.SetActive(false);
        }
    }

    protected override void OnCreate() => usualSize = value.Style.Size;

    protected override void OnActivate() => ResourceMethods.Update += UpdateValue;

    protected override void OnDeactivate() => ResourceMethods.Update -= UpdateValue;
}
