namespace Larkspur.Game.Framework;

/// <summary>The player's wallet. Totals may go negative when a caller pays without asking, but they never wrap around.</summary>
public static class ResourceMethods
{
    // Some totals are read in every frame, so their keys are put together only once.
    private static readonly Dictionary<ResourceType, string> Keys = new(EnumKeys<ResourceType>.Instance);

    /// <summary>Some total has been stored.</summary>
    public static event Action? Update;

    /// <summary>Something was gained; the amount includes the blessing.</summary>
    public static event Action<ResourceType, int>? Added;

    public static int GetValue(ResourceType type) => ZHKPref.GetInt(Key(type));

    public static bool HasEnough(ResourceType type, int value) => GetValue(type) >= value;

    public static ResourceData GetData(ResourceType type) => GameSettings.Instance.GetResourceData(type);

    public static bool IsUnlimited(ResourceType type) => type == ResourceType.SkipIt && SaveUtils.HasBoughtInfiniteSkipIt;

    public static void SetValue(ResourceType type, int value)
    {
        if (!IsUnlimited(type))
        {
            ZHKPref.SetInt(Key(type), value);
            Update?.Invoke();
        }
    }

    /// <summary>Adds a gain, with the blessing's share. A gain that arrives in pieces is granted by a flight, which counts it once.</summary>
#pragma warning disable RS0030 // A gain in one call is counted here.
    public static void Add(ResourceType type, int value) => AddGained(type, ApplyModifiers(type, value));
#pragma warning restore RS0030

    /// <summary>
    /// Adds exactly what the total lacks of the amount, as a lesson that must be affordable does: that is not a gain, so the
    /// blessing takes no share of it.
    /// </summary>
#pragma warning disable RS0030 // Not a gain: nothing to count the blessing on.
    public static void TopUp(ResourceType type, int amount)
    {
        if (amount - GetValue(type) is > 0 and var lacking)
        {
            AddGained(type, lacking);
        }
    }
#pragma warning restore RS0030

    /// <summary>
    /// Adds what has been gained already, the blessing's share included: one piece of a gain that <see cref="ApplyModifiers"/> has
    /// counted whole. Counting each piece on its own would lose the share of every small piece to the truncation.
    /// </summary>
    internal static void AddGained(ResourceType type, int gain)
    {
        if (type is ResourceType.Gems or ResourceType.Tokens)
        {
            SoundManager.Play(type == ResourceType.Gems ? "GemsEarned" : "CoinToUI");
        }

        SetValue(type, int.CreateSaturating((long)GetValue(type) + gain));
        Added?.Invoke(type, gain);
    }

    public static void Subtract(ResourceType type, int value)
    {
        if (IsUnlimited(type))
        {
            return;
        }

        SetValue(type, int.CreateSaturating((long)GetValue(type) - value));
        if (value > 0 && ResourcesContainer.GetDisplay?.Invoke(type) is { IsGone: false } display)
        {
            CoroutineRunner.Instance.StartRoutine(display.CurrencyExplosionAnim(type));
        }
    }

    /// <summary>A whole gain after the gold blessing, fixed when it is granted.</summary>
    public static int ApplyModifiers(ResourceType type, int value) =>
        type == ResourceType.Coins && BlessingsManager.GetBlessing(BlessingType.Gold) is { } blessing && blessing.IsActive()
            ? int.CreateSaturating((blessing.TotalPercentBonus / 100f + 1f) * value)
            : value;

    private static string Key(ResourceType type) => Keys.TryGetValue(type, out var key) ? key : Keys[type] = $"total{type}";
}
