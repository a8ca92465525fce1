namespace Larkspur.Game.Data;

/// <summary>The short way to a translated text.</summary>
public static class Texts
{
    /// <summary>The text with each "#Key#" in it translated.</summary>
    public static string Get(string text, bool forceAllCaps = false, bool capitalizeFirstLetterOfEachWord = false) =>
        GameSettings.Instance.localizationData.GetTranslation(text, forceAllCaps, capitalizeFirstLetterOfEachWord);

    /// <summary>Translates, picks the words that go with each count among the values, then fills in {0}, {1} and so on.</summary>
    public static string Format(string text, params object?[] values) => string.Format(
        Host.Culture,
        WithForms(Get(text), place => int.TryParse(place, out var index) && index < values.Length ? PluralForms.AsCount(values[index]) : null),
        values);

    /// <summary>Translates, picks the words that go with the numbers that the code puts in for [tags], and puts them in.</summary>
    /// <param name="shown">How a number looks in the text, when not as it is.</param>
    public static string Fill(string text, IReadOnlyList<(string Tag, string Value)> values, Func<string, string>? shown = null)
    {
        var filled = WithForms(Get(text), place => values.FirstOrDefault(value => value.Tag == place) is { Tag: not null } found
            ? PluralForms.AsCount(found.Value)
            : null);
        return values.Aggregate(filled, (done, value) => done.Replace(value.Tag, shown?.Invoke(value.Value) ?? value.Value));
    }

    private static string WithForms(string translated, Func<string, double?> countAt) =>
        PluralForms.Choose(translated, SaveUtils.CurrentLanguage, countAt);
}
