/*
 * One line of the language list, which shows a language, marks it if it is the current one, and
 * switches to it on a click.
 */
namespace Larkspur.Game.Frontend;

public sealed class LanguageEntry : Widget
{
    public Text languageText = null!;
    public Language assignedLanguage;
    public Graphic background = null!;
    public Color normalColor;
    public Color selectedColor;

    public void SetLanguage(Language language)
    {
        assignedLanguage = language;
        Owner.Name = $"Language {language}";
        languageText.Value = LocalizationData.GetLanguageText(language);
        SetColor();
    }

    /// <summary>
    /// Nothing calls this when the language changes elsewhere; LanguagePopUp.ResetEntriesColor has
    /// to run it on the whole list.
    /// </summary>
    public void SetColor() => background.Color = assignedLanguage == GameManager.CurrentLanguage ? selectedColor : normalColor;

    /// <summary>Reloads the menu, so that every text is made anew.</summary>
    public void OnLanguageClicked()
    {
        // Comes first, because the recolouring below compares with it.
        GameManager.CurrentLanguage = assignedLanguage;
        LanguagePopUp.Instance.ResetEntriesColor();
        GameManager.Instance.State = GameState.Menu;
    }
}
