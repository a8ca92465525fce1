/*
 * Lists the languages found in the localization data. Each opening replaces the entries, while
 * closing leaves them in place until the next one.
 */
namespace Larkspur.Game.Frontend;

public sealed class LanguagePopUp : SingletonMono<LanguagePopUp>
{
    public PopUp popUp = null!;
    public Template<LanguageEntry> languageEntryPrefab = null!;
    public Rect container = null!;

    private List<LanguageEntry> languageEntries = [];

    public void ToggleVisibility(bool state)
    {
        popUp.SetShown(state);
        if (state)
        {
            // Has to happen before the list is replaced, or the old entries would stay in the
            // container beside the new ones with nothing left to despawn them.
            languageEntries.ForEach(entry => Pool.Despawn(entry));
            languageEntries = GameSettings.Instance.localizationData.languages.ConvertAll(dictionary => AddEntry(dictionary.language));
        }
    }

    public void ResetEntriesColor() => languageEntries.ForEach(entry => entry.SetColor());

    private LanguageEntry AddEntry(Language language)
    {
        var entry = Pool.Spawn(languageEntryPrefab, container);
        entry.SetLanguage(language);
        return entry;
    }
}
