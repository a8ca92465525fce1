/*
 * Checks how remote configuration values are converted and defaulted, and that unusable addresses
 * in the install settings stop the boot. Values are read back through QVRemoteConfig's typed
 * getters, which need a running game or registered GameSettings.
 */
using System.Globalization;

namespace Larkspur.Tests;

public sealed class RemoteValueTests
{
    [Fact]
    public void Values_convert_the_same_way_in_a_culture_with_a_decimal_comma()
    {
        // German writes 1.5 as 1,5, so a conversion that followed the current culture would read
        // these values differently.
        using var game = SdkGame.Started(options: new DriverOptions { Culture = CultureInfo.GetCultureInfo("de-DE") });
        (object Value, int Int, float Float, bool Bool, string Text)[] cases =
        [
            ("12", 12, 12, false, "12"),
            ("1", 1, 1, true, "1"),
            ("1.5", -1, 1.5f, false, "1.5"),
            ("1,5", -1, 1.5f, false, "1,5"),
            ("1,000.5", -1, 1000.5f, false, "1,000.5"),
            ("1 000,5", -1, 1000.5f, false, "1 000,5"),
            ("1\u00a0000,5", -1, 1000.5f, false, "1\u00a0000,5"),
            (2.25, 2, 2.25f, true, "2.25"),
            (1e12, -1, 1e12f, true, "1000000000000"),
            ("TRUE", -1, -1, true, "TRUE"),
            ("yes", -1, -1, false, "yes"),
        ];

        Assert.All(cases, expected =>
        {
            const string Key = "revive_duration";
            // One key is overridden again for each case. A number that cannot be converted reads
            // as -1: "1.5" gives -1 as an int but 1.5 as a float, whereas the double 2.25 is cut
            // to 2.
            QVRemoteConfig.OverrideDefaultValue(Key, expected.Value);
            var read = (expected.Value, QVRemoteConfig.GetIntValue(Key), QVRemoteConfig.GetFloat(Key), QVRemoteConfig.GetBooleanValue(Key),
                QVRemoteConfig.GetStringValue(Key));
            Assert.Equal(expected, read);
        });
    }

    [Fact]
    public void A_duplicate_default_loses_to_the_first_and_costs_no_later_one()
    {
        using var game = Driver.Bare();
        var settings = GameSettings.Load();
        // The pair goes in front of the shipped defaults, so if the duplicate broke off the
        // loading, revive_duration behind it would be missing.
        settings.remoteDefaults.CustomDefaultValues.InsertRange(
            0, [new() { name = "twice", value = "1" }, new() { name = "twice", value = "2" }]);
        new SceneObject("GameSettings").Add(settings);

        Assert.Equal(1, QVRemoteConfig.GetIntValue("twice"));
        Assert.True(QVRemoteConfigManager.Instance.ValuesDictionary.ContainsKey("revive_duration"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(""" "ApiEndpoint": "file:///etc" """, "ApiEndpoint")]
    [InlineData(""" "ApiEndpoint": "https://api.example" """, "SigningKey")]
    [InlineData(""" "StoreAddress": "http://store.example" """, "StoreAddress")]
    public void A_bad_address_stops_the_start_and_names_the_field(string fields, string field)
    {
        // The settings are checked during the boot, so the exception comes out of Started itself.
        // A valid endpoint without a signing key is blamed on SigningKey, not on the address.
        var problem = Assert.Throws<ContentException>(() => SdkGame.Started(prepare: () => SdkGame.Install(fields)));

        Assert.Contains(field, problem.Message);
    }
}
