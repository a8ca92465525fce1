/*
 * Holds one Blessing for each BlessingType and passes videos, the pack and elapsed time on to
 * them. Init has to come first: until then the list is empty and GetBlessing returns null. Changes
 * go to the blessings before Updated is raised, so listeners read the new state. Saving happens on
 * quitting and when a timer runs out.
 */
namespace Larkspur.Game.Shop;

/// <summary>The three blessings, for the whole run of the application.</summary>
public static class BlessingsManager
{
    public static readonly List<Blessing> blessings = [];

    public static event Action? Updated;

    /// <summary>
    /// Call this once: a second call would add a second set of blessings and save twice on
    /// quitting.
    /// </summary>
    public static void Init()
    {
        Host.Quitting += SaveBlessings;
        blessings.AddRange(Enum.GetValues<BlessingType>().Select(type => new Blessing(type)));
    }

    public static Blessing? GetBlessing(BlessingType type)
    {
        // Units ask at every hit, so this must not allocate.
        foreach (var blessing in blessings)
        {
            if (blessing.type == type)
            {
                return blessing;
            }
        }

        return null;
    }

    public static bool HasInactiveBlessings() => blessings.Exists(static blessing => !blessing.IsActive());

    /// <summary>
    /// The reward sits in the callback handed to RVManager, not in the request itself.
    /// </summary>
    public static void AskRV(BlessingType type) => RVManager.RequestRewardedAd(PlacementOf(type), () =>
    {
        SoundManager.Play("Blessing");
        GiveRVReward(type);
    });

    public static void GiveRVReward(BlessingType type)
    {
        GetBlessing(type)?.AddVideo();
        Updated?.Invoke();
    }

    /// <summary>The blessing pack's effect.</summary>
    public static void UpdateBlessingsIAP()
    {
        blessings.ForEach(blessing => blessing.ApplyPack());
        Updated?.Invoke();
    }

    public static void UpdateTimers(float seconds)
    {
        // Owning the pack stops the clocks, so nothing runs out.
        if (SaveUtils.HasBoughtBlessingPack)
        {
            return;
        }

        var anyRanOut = false;
        foreach (var blessing in blessings)
        {
            // Unlike ||, |= still evaluates Tick after one blessing has run out, so the others
            // don't lose this frame's time.
            anyRanOut |= blessing.Tick(seconds);
        }

        if (anyRanOut)
        {
            Updated?.Invoke();
            SaveBlessings();
        }
    }

    public static void SaveBlessings() => blessings.ForEach(blessing => blessing.Save());

    private static RVType PlacementOf(BlessingType type) => type switch
    {
        BlessingType.Atk => RVType.BlessingAtk,
        BlessingType.Health => RVType.BlessingHealth,
        _ => RVType.BlessingGold,
    };
}
