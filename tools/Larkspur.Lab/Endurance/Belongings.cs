namespace Larkspur.Lab;

/// <summary>What the player would miss from each save document, as the running game sees it.</summary>
public static class Belongings
{
    private static readonly OrderedDictionary<string, Func<string>> Readers = new()
    {
        [ZHKPref.SaveFile] = () =>
            $"level {SaveUtils.CurrentLevel}, {ResourceMethods.GetValue(ResourceType.Coins)} coins, "
            + $"{ResourceMethods.GetValue(ResourceType.Gems)} gems",
        [AutoSaver.SavingFileName] = () => AutoSaver.IsValid ? $"wave {AutoSaver.InteruptedGame!.waveIndex + 1}" : "no battle",
        [GearSaver.SaveFile] = () => $"{GearSaver.AllGears.Count} pieces",
        [CollectionSaver.SaveFile] = () => $"{CollectionSaver.Data.newCardsCollection.Sum(card => card.level)} card levels",
        [BuildingCollectionSaver.SaveFile] = () => $"{BuildingCollectionSaver.TotalCollected} building levels",
        [Preferences.FileName] = () =>
            $"usage log allowed {ConsentQuestion.StoredAnswer}, sound {SettingsMethods.IsEnabled(Setting.Sound)}, "
            + $"music {SettingsMethods.IsEnabled(Setting.Music)}, no ads for {string.Join(" ", NoAds)}, first played {Host.Preferences.GetString("dateFirstCo")}",
        [RemoteConfigCache.FileName] = () => $"{QVRemoteConfig.GetIntValue(RevivePopUpController.DurationKey)} s to revive",
    };

    /// <summary>The save documents.</summary>
    public static IReadOnlyList<string> Documents => [.. Readers.Keys.Where(key => !key.Contains('.', StringComparison.Ordinal))];

    /// <summary>The belonging that a file of the data folder holds; null for one whose loss costs nothing.</summary>
    public static string? StoreOf(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path).Replace("_backup", "", StringComparison.Ordinal);
        return Readers.Keys.FirstOrDefault(key => key == name || key == name + ".json");
    }

    private static IEnumerable<QVAdType> NoAds => Enum.GetValues<QVAdType>().Where(type => Host.Preferences.Has(QVCore.NoAdPlayerPref(type)));

    public static Dictionary<string, string> Read() => Readers.ToDictionary(reader => reader.Key, reader => reader.Value());

    /// <param name="expected">An earlier <see cref="Read"/>.</param>
    /// <param name="except">A document that is past saving.</param>
    /// <exception cref="InvalidOperationException">Something differs.</exception>
    public static void Require(Dictionary<string, string> expected, string? except = null)
    {
        foreach (var (document, found) in Read().Where(now => now.Key != except && now.Value != expected[now.Key]))
        {
            throw new InvalidOperationException($"{document} held {expected[document]}, and now holds {found}.");
        }
    }
}
