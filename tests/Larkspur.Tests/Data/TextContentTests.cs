/*
 * Holds the translated texts against the keys the game uses and against English, which is the
 * first language in the list. Each test boots a game before it reads the texts, gathers its faults
 * as lines of text and hands them to AssertNone, so one run reports them together.
 */
using System.Text.RegularExpressions;

namespace Larkspur.Tests;

/// <summary>Checks content/text against the game and each language against English.</summary>
public sealed class TextContentTests
{
    /// <summary>
    /// The lookbehind refuses a # that comes straight after an equals sign: "#Play#" is a key, but
    /// "=#Play#" is not.
    /// </summary>
    private const string Key = @"(?<!=)#\w+#";
    /// <summary>
    /// Alternatives are tried from left to right. "{0|day|days}" yields "{0|" and "}", which leaves
    /// the words between the bars free to be translated. The last alternative catches a lone
    /// bracket, $ or #, so an unclosed tag shows up as a difference too.
    /// </summary>
    private static readonly Regex PlaceholderOrTag = new(@"\{[^{}|]*\}|\{[^{}|]*\||\[[^\[\]]*\]|<[^<>]*>|[$#{}\[\]<>]");

    private static List<LanguageDictionary> Languages => GameSettings.Instance.localizationData.languages;

    private static Dictionary<string, string> English => Languages[0].translations;

    [Fact]
    public void English_has_every_key_the_game_uses_and_no_other()
    {
        using var game = Driver.Boot();
        var used = Sources.FindInCode(Key).Concat(Sources.FindInData(Key)).Concat(ComposedKeys()).ToHashSet();

        AssertNone(
        [
            .. used.Except(English.Keys).Select(key => $"{key} is missing"),
            .. English.Keys.Except(used).Select(key => $"{key} is never used"),
        ]);
    }

    [Fact]
    public void Every_language_has_the_keys_placeholders_and_tags_of_English()
    {
        using var game = Driver.Boot();

        Assert.Equal(Enum.GetValues<Language>(), Languages.Select(dictionary => dictionary.language));
        // The union also brings in keys that only the translation has; for those the English text
        // is null, which Compare reports.
        AssertNone(
            from dictionary in Languages
            from key in English.Keys.Union(dictionary.translations.Keys)
            let fault = Compare(English.GetValueOrDefault(key), dictionary.translations.GetValueOrDefault(key))
            where fault != null
            select $"{dictionary.language} {key} {fault}");
    }

    [TypefaceFact]
    public void The_typefaces_draw_every_character_in_either_case()
    {
        using var game = Driver.Boot();

        // Both cases are checked because the upper-case form of a letter can be another character.
        // Runes keep a character made of two UTF-16 units whole.
        AssertNone(
            from dictionary in Languages
            from text in dictionary.translations.Values.Append(LocalizationData.GetLanguageText(dictionary.language))
            from letter in (text.ToUpperInvariant() + text.ToLowerInvariant()).EnumerateRunes().Distinct()
            where letter.Value != '\n' && !Typefaces.Has(letter.Value)
            select $"{dictionary.language} lacks '{letter}' (U+{letter.Value:X4}) for \"{text}\"");
    }

    /// <summary>The keys that the code puts together, which no search can find.</summary>
    private static IEnumerable<string> ComposedKeys() =>
    [
        .. Enum.GetNames<Rarity>().Select(name => $"#{name}#"),
        .. Enum.GetNames<FamilyType>().Select(name => $"#{name}Name#"),
        .. Enum.GetNames<SkillType>().Select(name => $"#Skill{name}#"),
        .. Enum.GetNames<CategoryType>().Select(name => $"#Title{name}#"),
        .. OfferLook.All.SelectMany(look => new[] { look.Title, look.Pitch }),
        .. new[] { ResourceType.Coins, ResourceType.Gems, ResourceType.SkipIt }.Select(TimelineGift.DescriptionOf),

        // Endless tickets are sold from their tile, without a pop-up.
        .. OfferLook.All.Except([OfferLook.InfiniteSkipIt]).SelectMany(look => new[] { look.Description, look.Confirmation }),
    ];

    /// <summary>
    /// The order matters: Marks needs a text, so a null on either side is settled first. "{0} of
    /// {1}" and "{1}: {0}" both come to "{0}{1}" and pass.
    /// </summary>
    private static string? Compare(string? english, string? translated) =>
        english == null ? "is not in English"
        : string.IsNullOrWhiteSpace(translated) ? "is missing"
        : Marks(english) != Marks(translated) ? $"has \"{Marks(translated)}\" in place of \"{Marks(english)}\""
        : null;

    // Sorted, because a translation may put them in another order.
    private static string Marks(string text) =>
        string.Concat(PlaceholderOrTag.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    private static void AssertNone(IEnumerable<string> faults)
    {
        // The queries are lazy and run here, while the caller's game is still booted.
        var report = string.Join('\n', faults);
        Assert.True(report.Length == 0, report);
    }
}
