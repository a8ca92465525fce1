/*
 * Drives the settings pop-up in the menu and in battle. The two forms differ in which optional
 * fields SettingsView fills, and a handler whose part is absent does nothing. The switches only
 * call SettingsMethods, whose Updated event brings the stored state back to them.
 */
namespace Larkspur.Game.Frontend;

/// <summary>Open while its object is active.</summary>
public sealed class SettingsPopUp : Widget
{
    private const float CopiedNoticeTime = 1.5f;

    public Dictionary<Setting, Toggle> switches = [];
    public Text userIdText = null!;

    /// <summary>In the menu only: a change of language reloads it.</summary>
    public LanguagePopUp? languagePopUp;

    /// <inheritdoc cref="languagePopUp"/>
    public Text? buttonLanguageText;

    /// <summary>In a battle only.</summary>
    public ConfirmationPopUp? confirmationPopUp;

    /// <summary>
    /// Does not pause the game by itself; in the menu, the settings button does that in a second
    /// handler.
    /// </summary>
    public void Open() => Owner.SetActive(true);

    public void ToggleSound() => SettingsMethods.Toggle(Setting.Sound);

    public void ToggleMusic() => SettingsMethods.Toggle(Setting.Music);

    public void ToggleVibration() => SettingsMethods.Toggle(Setting.Vibration);

    public void LanguageButtonClicked() => languagePopUp?.ToggleVisibility(true);

    public void OnBackToMenuButtonClicked() => confirmationPopUp?.ToggleVisibility(true);

    public void CopyUserID()
    {
        Haptics.Play(Haptic.LightImpact);
        Host.Device.Clipboard = GameManager.GetUserId();
        var (title, text) = (Texts.Get("#SettingsCopied#"), Texts.Get("#SettingsCopiedText#"));
        NotificationManager.Throw?.Invoke(new Notification(title, text, Sprites.Get("icons/copy"), CopiedNoticeTime));
    }

    public void OnCloseButtonClicked()
    {
        Haptics.Play(Haptic.LightImpact);
        Owner.SetActive(false);
        // Ends the pause that began with the opening. Hiding the object in another way would leave
        // time as it is.
        GameManager.PauseTime(false);
    }

    protected override void OnActivate()
    {
        // Listens only while open, so the call below catches up on changes made in the meantime.
        SettingsMethods.Updated += UpdateButtons;
        UpdateButtons();
        userIdText.Value = $"{Texts.Get("#SettingsUserId#")} {GameManager.GetUserId()}";
        // Without a label, as in battle, the right side is not evaluated either.
        buttonLanguageText?.Value = LocalizationData.GetLanguageText(GameManager.CurrentLanguage);
    }

    protected override void OnDeactivate() => SettingsMethods.Updated -= UpdateButtons;

    private void UpdateButtons()
    {
        foreach (var (setting, toggle) in switches)
        {
            // This must not run the switch's own handler, which flips the stored setting.
            toggle.IsOn = SettingsMethods.IsEnabled(setting);
        }
    }
}
