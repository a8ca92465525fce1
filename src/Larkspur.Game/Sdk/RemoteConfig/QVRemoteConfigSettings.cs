namespace Larkspur.Game.Sdk;

public sealed class QVRemoteConfigSettings : QVModuleSettingsAbstract<QVRemoteConfigSettings>, IChecked
{
    /// <summary>The game's own keys. The server can only change a key that has a default.</summary>
    public List<QVRemoteConfigValue> CustomDefaultValues = [];

    public string? DefaultOf(string key) => CustomDefaultValues.Find(entry => entry.name == key)?.value;

    public void Check(DataCheck check) => check.That(
        int.TryParse(DefaultOf(RevivePopUpController.DurationKey), out var seconds) && seconds > RevivePopUpController.DelayNoThanks,
        nameof(CustomDefaultValues),
        $"needs a {RevivePopUpController.DurationKey} above {RevivePopUpController.DelayNoThanks}, or the offer cannot be declined");
}
