using System.Text.RegularExpressions;

namespace Larkspur.Game.Data;

/// <summary>
/// Replaces the keys in a text, each written between two "#" signs, with their words in the player's language.
/// No font is chosen here: the text renderer picks a typeface for each character.
/// </summary>
public sealed class LocalizationData
{
    // A "#" after "=" is the start of a colour in a rich-text tag, not of a key.
    private static readonly Regex KeyPattern = new("(?<!=)#(.*?)#");
    private static readonly Regex InlineSpritePattern = new("<sprite name=\"([^\"{]*)\"");

    public List<LanguageDictionary> languages = [];

    /// <summary>Reads content/text. English must be there; a language without a file is shown in English.</summary>
    public static LocalizationData Load()
    {
        InlineSprites.Register();
        var data = new LocalizationData();
        var places = new List<DataPlace>();
        foreach (var language in Enum.GetValues<Language>())
        {
            var path = $"text/{language.ToString().ToLowerInvariant()}.json";
            if (language == Language.EN || Host.Content.Exists(path))
            {
                var file = JsonFile.Read(Host.Content, path);
                data.languages.Add(ReadDictionary(language, file));
                places.Add(file.Place);
            }
        }

        var english = data.languages[0].translations;
        foreach (var (dictionary, file) in data.languages.Zip(places))
        {
            foreach (var (key, words) in dictionary.translations)
            {
                if (FindCountProblem(dictionary.language, words, english.GetValueOrDefault(key)) is { } problem)
                {
                    throw file[key].Problem(problem);
                }
            }
        }

        return data;
    }

    /// <summary>What a language calls itself.</summary>
    public static string GetLanguageText(Language lang) => lang switch
    {
        Language.EN => "English",
        Language.ES => "Español",
        Language.FR => "Français",
        Language.PT => "Português",
        Language.GE => "Deutsch",
        Language.JP => "日本語",
        Language.KR => "한국어",
        Language.RU => "Русский",
        _ => "",
    };

    public static IEnumerable<string> KeysIn(string text) => KeyPattern.Matches(text).Select(match => match.Value);

    public string GetTranslation(string keyWithMarkers, bool forceAllCaps = false, bool capitalizeFirstLetterOfEachWord = false)
    {
        if (!keyWithMarkers.Contains('#'))
        {
            return keyWithMarkers;
        }

        var language = SaveUtils.CurrentLanguage;
        return KeyPattern.Replace(keyWithMarkers, match =>
        {
            var words = Find(language, match.Value);
            if (words == null)
            {
                Log.Warning($"Key '{match.Value}' not found in language '{language}'.");
                words = Find(Language.EN, match.Value);
            }

            var changesCase = forceAllCaps || capitalizeFirstLetterOfEachWord;
            return words == null ? match.Value : changesCase ? TextCase.Change(words, forceAllCaps) : words;
        });
    }

    /// <summary>What would go wrong in showing the text, or null.</summary>
    internal string? FindProblem(string text) =>
        text.Contains('#') && KeysIn(text).FirstOrDefault(IsMissing) is { } missing
            ? $"there is no text {missing}"
            : FindMissingSprite(text);

    /// <summary>Hash marks with no letter between them, as in a level's grid, are not meant as a key.</summary>
    private bool IsMissing(string key) => key.Any(char.IsLetter) && Find(Language.EN, key) == null;

    private static string? FindMissingSprite(string text) => InlineSpritePattern.Matches(text)
        .Select(match => match.Groups[1].Value)
        .Where(name => !Sprites.Exists(Sprites.InlineNames.GetValueOrDefault(name, name)))
        .Select(name => $"there is no sprite \"{name}\"")
        .FirstOrDefault();

    private static LanguageDictionary ReadDictionary(Language language, JsonFile file)
    {
        var dictionary = new LanguageDictionary(language);
        foreach (var entry in DataValues.Members(file.Root, file.Place))
        {
            var (key, place) = (entry.Name, file.Place[entry.Name]);
            var words = dictionary.translations[key] = DataValues.Text(entry.Value, place);
            if (key is not ['#', _, .., '#'])
            {
                throw place.Problem("a key stands between two # signs");
            }

            if (words.Contains('<') && FindMissingSprite(words) is { } problem)
            {
                throw place.Problem(problem);
            }
        }

        return dictionary;
    }

    /// <summary>
    /// What is wrong with the words that go with the counts in a text: each place needs the language's number of forms, and a
    /// place that English counts is counted in every language.
    /// </summary>
    internal static string? FindCountProblem(Language language, string words, string? english)
    {
        var (counts, forms) = (PluralForms.In(words).ToList(), PluralForms.CountIn(language));
        if (counts.FirstOrDefault(count => count.Forms != forms) is { Count: not null } wrong)
        {
            return $"the words that go with the count {wrong.Count} need {forms} forms in {language}, not {wrong.Forms}";
        }

        var missing = PluralForms.In(english ?? "").Select(count => count.Count).Except(counts.Select(count => count.Count));
        return missing.FirstOrDefault() is { } place
            ? $"lacks the forms of the words that go with the count {place}, written {{{place}|...}}"
            : null;
    }

    private string? Find(Language language, string key) =>
        languages.Find(dictionary => dictionary.language == language)?.translations.GetValueOrDefault(key);
}
