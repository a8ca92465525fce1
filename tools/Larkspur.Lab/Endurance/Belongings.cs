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
    };

    public static IReadOnlyList<string> Documents => Readers.Keys;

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
