namespace Larkspur.Game.Framework;

/// <summary>
/// The one road by which a price is paid. What it buys is saved first: the documents that the grant changed are written, then the
/// key-value store takes the grant and the price in one write, and a price kept elsewhere comes last. A crash at any moment finds
/// the price untaken, or taken with what it bought.
/// </summary>
public static class Checkout
{
    /// <summary>
    /// Before each lasting currency: what a battle has taken for what only its next snapshot keeps. A relaunch resumes the battle
    /// from before the purchase, so the next start pays it back.
    /// </summary>
    private const string UnsavedKey = "InBattle";

    /// <summary>
    /// Noted just before a snapshot that holds what the battle bought is written, and forgotten with what is owed back. A kill
    /// between the two writes finds that snapshot on the disk, and pays nothing back for what it keeps.
    /// </summary>
    private const string HeldByKey = "InBattleHeldBy";

    /// <summary>Prices kept outside the store, waiting for the outermost payment's write.</summary>
    private static readonly List<Action> TakenLast = [];

    /// <summary>After the key of something owed: how many pieces of gear there were before its grant made more.</summary>
    private const string GearNote = "Gear";

    private static int depth;

    public static void Pay(Purchase what, Action grant, params Cost[] costs) => Pay(what, grant, inBattle: false, costs);

    /// <summary>For what the battle's snapshot keeps, such as a cleared blocker or a revive; it is written only after each wave.</summary>
    public static void PayInBattle(Purchase what, Action grant, params Cost[] costs) => Pay(what, grant, inBattle: true, costs);

    /// <summary>Grants what a saved record owes, and forgets the record in the same write.</summary>
    /// <param name="owedKey">The record's key in the store.</param>
    /// <param name="gear">
    /// The part of the grant that goes to the gear, whose document is written apart, and first. How many pieces there were is noted
    /// in the store before, so that a relaunch that finds more, with the record still owed, does not grant them again.
    /// </param>
    public static void Redeem(string owedKey, Action grant, Action forget, Action? gear = null)
    {
        var noted = owedKey + GearNote;
        var pieces = GearSaver.AllGears.Count;
        if (gear != null && !(ZHKPref.HasKey(noted) && pieces > ZHKPref.GetInt(noted)))
        {
            ZHKPref.SetInt(noted, pieces);
            gear();
            GearSaver.SaveData();
        }

        Exchange(grant, () =>
        {
            forget();
            ZHKPref.DeleteKey(noted);
        }, []);
    }

    /// <summary>Writes the battle's snapshot, or its erasure: what the battle bought is then kept by it, or gone with it.</summary>
    /// <param name="mark">What tells the snapshot about to be written from the one on the disk.</param>
    /// <param name="write">Writes it, and tells whether it reached the disk.</param>
    public static void KeepBattlePurchases(string? mark = null, Func<bool>? write = null)
    {
        if (mark != null && AnyUnsaved)
        {
            ZHKPref.SetString(HeldByKey, mark);
        }

        // A snapshot that did not reach the disk keeps nothing yet. It is tried again later, and the mark tells the next start
        // whether it got there.
        if (write != null && !write())
        {
            return;
        }

        ZHKPref.InOneWrite(() =>
        {
            ForEachUnsaved(key => ZHKPref.DeleteKey(key));
            ZHKPref.DeleteKey(HeldByKey);
        });
    }

    /// <summary>At the start: pays back what the last battle took for things that its snapshot does not hold.</summary>
    /// <param name="markOnDisk">The mark of the snapshot on the disk, if there is one.</param>
    public static void RefundUnsavedBattle(Func<string?> markOnDisk) => ZHKPref.InOneWrite(() =>
    {
        var isHeld = ZHKPref.HasKey(HeldByKey) && ZHKPref.GetString(HeldByKey) == markOnDisk();
        ForEachUnsaved(key =>
        {
            if (!isHeld)
            {
                var type = Enum.Parse<ResourceType>(key[UnsavedKey.Length..]);
                ResourceMethods.SetValue(type, int.CreateSaturating((long)ResourceMethods.GetValue(type) + Math.Max(ZHKPref.GetInt(key), 0)));
            }

            ZHKPref.DeleteKey(key);
        });
        ZHKPref.DeleteKey(HeldByKey);
    });

    private static void Pay(Purchase what, Action grant, bool inBattle, Cost[] costs)
    {
        Log.Info($"Bought: {what}");
        Exchange(grant, () => Array.ForEach(costs, cost => Take(cost, inBattle)), [.. costs.Where(c => !c.IsInStore).Select(c => c.Take!)]);
    }

    private static void Exchange(Action grant, Action takeInStore, Action[] takeLast)
    {
        depth++;
        try
        {
            ZHKPref.InOneWrite(() =>
            {
                grant();

                // The gear waits a while before it is written; what it has been given must reach the disk before its price does.
                GearSaver.SaveData();
                takeInStore();
            });
            TakenLast.AddRange(takeLast);
        }
        finally
        {
            depth--;
        }

        while (depth == 0 && TakenLast.Count > 0)
        {
            var take = TakenLast[0];
            TakenLast.RemoveAt(0);
            take();
        }
    }

    private static void Take(Cost cost, bool inBattle)
    {
        if (!cost.IsInStore)
        {
            return;
        }

        if (cost.Take is { } take)
        {
            take();
            return;
        }

        if (inBattle && cost.Amount > 0 && RewardFlight.LastsBeyondBattle(cost.Currency) && !ResourceMethods.IsUnlimited(cost.Currency))
        {
            var key = UnsavedKey + cost.Currency;
            ZHKPref.SetInt(key, int.CreateSaturating((long)ZHKPref.GetInt(key) + cost.Amount));
        }

#pragma warning disable RS0030 // This is the road.
        ResourceMethods.Subtract(cost.Currency, cost.Amount);
#pragma warning restore RS0030
    }

    private static bool AnyUnsaved => Enum.GetValues<ResourceType>().Any(type => ZHKPref.HasKey(UnsavedKey + type));

    private static void ForEachUnsaved(Action<string> act)
    {
        foreach (var type in Enum.GetValues<ResourceType>())
        {
            if (ZHKPref.HasKey(UnsavedKey + type))
            {
                act(UnsavedKey + type);
            }
        }
    }
}
