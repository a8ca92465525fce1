namespace Larkspur.Game.Data;

public sealed class LanguageDictionary(Language language)
{
    public Language language = language;

    /// <summary>The keys include their two "#" signs.</summary>
    public Dictionary<string, string> translations = [];
}
