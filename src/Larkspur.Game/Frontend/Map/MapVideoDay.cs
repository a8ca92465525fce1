/*
 * Keeps one day's video bonuses in the preferences, under keys that carry the date. Begin compares
 * the stored last date with today's and, when they differ, deletes the old day's keys and draws
 * new buttons and rewards. Unwatched and RewardOf then read that draw back by button index, and
 * MarkAsWatched adds to the watched list. An instance holds just its date, so two instances for
 * the same day see the same bonuses.
 */
using System.Globalization;

namespace Larkspur.Game.Frontend;

/// <summary>One calendar day's video bonuses as the preferences hold them: which buttons, their rewards, and which were watched.</summary>
public sealed class MapVideoDay(string date)
{
    public const int VideosPerDay = 3;

    private const string LastDateKey = "RV_LastDate";
    private const int FewestCoins = 15;
    private const int MostCoins = 20;
    private const int FewestGems = 4;
    private const int MostGems = 6;
    private const int FallbackGems = 10;

    private static Preferences Store => Host.Preferences;

    private string SelectedKey => $"RV_Selected_{date}";

    private string WatchedKey => $"RV_Watched_{date}";

    /// <summary>Today's bonuses. The first call of a day chooses them among so many buttons.</summary>
    public static MapVideoDay Begin(int buttons)
    {
        // The invariant culture keeps the calendar and digits of the key the same whatever the
        // player's locale is.
        var (today, last) = (Host.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture), Store.GetString(LastDateKey));
        var day = new MapVideoDay(today);
        if (last != today)
        {
            new MapVideoDay(last).Forget();
            day.Choose(buttons);
            // The date goes in last, so a run that stops before this line draws again at the next
            // call.
            Store.SetString(LastDateKey, today);
        }

        return day;
    }

    /// <summary>
    /// With "4,0,7" selected and "0" watched, this gives 4 and 7.
    /// </summary>
    public IEnumerable<int> Unwatched() => Read(SelectedKey).Except(Read(WatchedKey));

    /// <summary>
    /// Enum.TryParse also accepts bare numbers such as "99", so IsDefined has to rule out values
    /// that name no resource. A missing amount or an unreadable type gives the fallback in gems.
    /// </summary>
    public (ResourceType Type, int Amount) RewardOf(int index) =>
        Store.Has(AmountKey(index)) && Enum.TryParse<ResourceType>(Store.GetString(TypeKey(index)), out var type) && Enum.IsDefined(type)
            ? (type, Store.GetInt(AmountKey(index)))
            : (ResourceType.Gems, FallbackGems);

    /// <summary>
    /// Union keeps an index once, so marking the same button twice changes nothing.
    /// </summary>
    public void MarkAsWatched(int index) => Store.SetString(WatchedKey, string.Join(',', Read(WatchedKey).Union([index])));

    /// <summary>
    /// Parts that are not whole numbers are dropped: "3,x,5" reads as 3 and 5.
    /// </summary>
    private static List<int> Read(string key) =>
        [.. Store.GetString(key).Split(',').Select(part => int.TryParse(part, out var index) ? index : (int?)null).OfType<int>()];

    private string TypeKey(int index) => $"RV_Type_{date}_{index}";

    private string AmountKey(int index) => $"RV_Amount_{date}_{index}";

    private void Choose(int buttons)
    {
        var indices = Enumerable.Range(0, buttons).ToList();
        indices.Shuffle();
        // With fewer buttons than VideosPerDay, all of them are chosen.
        var chosen = indices.Take(VideosPerDay).ToList();
        foreach (var index in chosen)
        {
            var isCoins = Rng.Value > 0.5f;
            Store.SetString(TypeKey(index), $"{(isCoins ? ResourceType.Coins : ResourceType.Gems)}");
            Store.SetInt(AmountKey(index), isCoins ? Rng.Range(FewestCoins, MostCoins + 1) : Rng.Range(FewestGems, MostGems + 1));
        }

        Store.SetString(WatchedKey, "");
        Store.SetString(SelectedKey, string.Join(',', chosen));
    }

    /// <summary>The preferences are rewritten whole at each change, so they must not grow by the day.</summary>
    private void Forget()
    {
        // The selected list is the record of which indices have type and amount keys, so it must
        // be read before it is deleted below.
        foreach (var index in Read(SelectedKey))
        {
            Store.Delete(TypeKey(index));
            Store.Delete(AmountKey(index));
        }

        Store.Delete(SelectedKey);
        Store.Delete(WatchedKey);
    }
}
