namespace Larkspur.Game.Data;

/// <summary>Translates the keys in its text at its first frame, and again whenever the language changes while it is active.</summary>
public sealed class TranslationHandler : Component
{
    public bool forceAllCaps;
    public bool capitalizeFirstLetterOfEachWord;

    /// <summary>Shows the text in the lighter weight.</summary>
    public bool useDefaultFont2;

    private string? originalText;

    public void ApplyTranslation()
    {
        if (originalText == null || !LocalizationData.KeysIn(originalText).Any())
        {
            return;
        }

        var textComponent = Owner.Require<Text>();
        textComponent.Value = Texts.Get(originalText, forceAllCaps, capitalizeFirstLetterOfEachWord);
        if (useDefaultFont2)
        {
            textComponent.Style = textComponent.Style with { Weight = TextWeight.Regular };
        }
    }

    protected override void OnActivate() => GameManager.OnLanguageChanged += ApplyTranslation;

    protected override void OnDeactivate() => GameManager.OnLanguageChanged -= ApplyTranslation;

    protected override void OnFirstFrame()
    {
        originalText = Owner.Require<Text>().Value;
        ApplyTranslation();
    }
}
