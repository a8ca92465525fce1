namespace Larkspur.Game.Data;

/// <summary>The short way to a translated text.</summary>
public static class Texts
{
    /// <summary>The text with each "#Key#" in it translated.</summary>
    public static string Get(string text, bool forceAllCaps = false, bool capitalizeFirstLetterOfEachWord = false) =>
        GameSettings.Instance.localizationData.GetTranslation(text, forceAllCaps, capitalizeFirstLetterOfEachWord);

    /// <summary>Translates, then fills in {0}, {1} and so on.</summary>
    public static string Format(string text, params object?[] values) => string.Format(Host.Culture, Get(text), values);
}
