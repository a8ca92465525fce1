namespace Larkspur.Game.Data;

/// <summary>Translates the keys in the text it has at its first frame, and again whenever the language changes while it is active.</summary>
public sealed class TranslationHandler : Component
{
    public bool forceAllCaps;
    public bool capitalizeFirstLetterOfEachWord;

    /// <summary>Shows the text in the lighter weight.</summary>
    public bool useDefaultFont2;

    private string? originalText;
    private string? translatedText;

    public void ApplyTranslation()
    {
        if (originalText == null || !LocalizationData.KeysIn(originalText).Any())
        {
            return;
        }

        var textComponent = Owner.Require<Text>();
        textComponent.Value = translatedText = Texts.Get(originalText, forceAllCaps, capitalizeFirstLetterOfEachWord);
        if (useDefaultFont2)
        {
            textComponent.Style = textComponent.Style with { Weight = TextWeight.Regular };
        }
    }

    protected override void OnActivate()
    {
        GameManager.OnLanguageChanged += ApplyTranslation;

        // A new scene is drawn once before its first frame, and must not show its keys.
        if (originalText == null)
        {
            CaptureAndTranslate();
        }
    }

    protected override void OnDeactivate() => GameManager.OnLanguageChanged -= ApplyTranslation;

    protected override void OnFirstFrame() => CaptureAndTranslate();

    private void CaptureAndTranslate()
    {
        var text = Owner.Require<Text>().Value;
        if (text != translatedText)
        {
            originalText = text;
        }

        ApplyTranslation();
    }
}
