/*
 * Checks the shipped data and the reader that loads it. The first tests boot the game and compare
 * its files, sprites and sounds with what the code refers to. The later ones read small JSON texts
 * into Stall and its wares, types made for this purpose, to pin down error messages and
 * references. The rest cover the settings override and the exact results of the economy's
 * formulas.
 */
namespace Larkspur.Tests;

public sealed class ContentTests
{
    [Fact]
    public void All_shipped_content_loads_and_none_lies_unread()
    {
        using var game = Driver.Boot();

        // Compares both ways: a file that nothing reads fails, and so does an entry without a
        // file.
        Assert.Equal(Host.Content.List("data"), GameSettings.DataFiles().Select(entry => entry.File).Order(StringComparer.Ordinal));
        Assert.False(InstallSettings.Current.developer);
        Assert.DoesNotContain(game.Logged, line => line.Kind != LogKind.Info);
    }

    [Fact]
    public void A_currencys_name_in_a_text_shows_its_own_icon()
    {
        using var game = Driver.Boot();

        foreach (var type in Enum.GetValues<ResourceType>())
        {
            // Some types have an inline sprite under another name; the rest are looked up by their
            // own.
            Assert.True(Sprites.TryGet(Sprites.InlineNames.GetValueOrDefault($"{type}", $"{type}"), out var inline), $"{type}");
            Assert.Same(GameSettings.Instance.GetResourceData(type).sprite, inline);
        }
    }

    [Fact]
    public void Every_sound_that_the_code_spells_out_exists()
    {
        using var game = Driver.Boot();

        // Finds only names written as a literal right after the bracket. A name passed in a
        // variable is not seen.
        var played = Sources.FindInCode(@"(?<=(SoundManager\.Play|PlaySound|Sounds\.Play|Sounds\.Get)\("")\w+(?="")");

        Assert.Empty(played.Except(Sounds.Clips.Keys));
    }

    /// <summary>
    /// The problem is matched as a prefix, so a row may stop early, as the one with the doubled
    /// price does. Zero is read without trouble and refused by Stall.Check. In the title row the #
    /// of the colour tag must not be taken for the start of a key.
    /// </summary>
    [Theory]
    [InlineData("{ 'price': 1, 'prize': 2 }", "prize: Stall has no such field")]
    [InlineData("{ }", "price: is missing")]
    [InlineData("{ 'price': 0 }", "price: must be above 0")]
    [InlineData("{ 'price': 1.5 }", "price: must be a whole number")]
    [InlineData("{ 'price': 1, 'price': 2 }", "(whole file): ")]
    [InlineData("{ 'price': 1, 'wares': null }", "wares: must not be null")]
    [InlineData("{ 'price': 1, 'wares': [{ }] }", "wares[0].$type: must name a kind of Ware")]
    [InlineData("{ 'price': 1, 'wares': [{ '$type': 'Pie' }] }", "wares[0].icon: is missing")]
    [InlineData("{ 'price': 1, 'wares': [{ '$type': 'Pie', 'icon': 'pie' }] }", "wares[0].icon: there is no sprite \"pie\"")]
    [InlineData("{ 'price': 1, 'wares': ['cake'] }", "wares[0]: no Ware has the id \"cake\"")]
    [InlineData("{ 'price': 1, 'title': '<color=#ff0000>#Nothing#' }", "title: there is no text #Nothing#")]
    [InlineData("{ 'price': 1, 'sound': 'Moo' }", "sound: there is no sound \"Moo\"")]
    [InlineData("{ 'price': 1, 'tints': { 'Shiny': '#ffffff' } }", "tints.Shiny: \"Shiny\" is not a Rarity")]
    public void Broken_data_names_its_file_and_field(string json, string problem)
    {
        using var game = Driver.Boot();

        Assert.StartsWith($"content/stall.json: {problem}", Assert.Throws<ContentException>(() => ReadStall(json)).Message);
    }

    [Fact]
    public void A_reference_is_the_named_object_itself_wherever_that_is_defined()
    {
        using var game = Driver.Boot();

        // The reference stands before the object it names, so it cannot be resolved at the moment
        // it is read.
        var stall = ReadStall("{ 'price': 1, 'wares': ['pie', { '$id': 'pie', '$type': 'Pie', 'icon': 'icons/gem' }] }");

        Assert.Same(stall.wares[1], Assert.IsType<Pie>(stall.wares[0]));
    }

    [Fact]
    public void The_data_folders_settings_override_single_fields_and_are_checked_too()
    {
        using var game = Driver.Boot();
        var key = InstallSettings.Current.encryptionKey;

        game.Relaunch(meanwhile: () => game.Files.WriteText("settings.json", "{ \"online\": false }"));
        // Only one field was overridden, so the key must still be the shipped one.
        Assert.Equal((false, key), (GameManager.IsConnectedOnline, InstallSettings.Current.encryptionKey));

        game.Files.WriteText("settings.json", "{ \"encryptionKey\": \"\" }");
        // A bad override stops the launch, and the message names settings.json without the content
        // folder, which tells it from shipped data.
        Assert.Equal("settings.json: encryptionKey: must not be empty", Assert.Throws<ContentException>(() => game.Relaunch()).Message);
    }

    [Fact]
    public void The_economy_keeps_its_32_bit_results()
    {
        using var game = Driver.Boot();
        GameSettings.Instance.generalData.initialGemsToCoinsRatio = 2;
        var economy = new RewardAndPriceEconomyData();

        // The odd last digits are intended: these are exact float results, not 63. Computing in
        // double or reordering the arithmetic could change them, and prices with them.
        Assert.Equal(62.999996f, economy.GetRewardFromLevel(1, 3));
        Assert.Equal(21, economy.GetRewardFromLevel(1, 0.5f));
        Assert.Equal(325.77878f, economy.GetRewardFromLevel(30, 10));
        Assert.Equal([2, 3.75f, 6, 11.402257f], new[] { 0, 10, 20, 30 }.Select(economy.GetGemsToCoinsRatio));
        Assert.Equal([39.999996f, 65.99999f, 142.52821f], new[] { 10f, 20, 30 }.Select(economy.GetUnitPriceFromLevel));
    }

    private static Stall ReadStall(string json)
    {
        var files = new MemoryStore();
        // The test data uses single quotes to stay legible, so no text in it can contain an
        // apostrophe.
        files.WriteText("stall.json", json.Replace('\'', '"'));
        var reader = new DataReader(GameSettings.Instance.localizationData);
        object? stall = null;
        reader.Read(JsonFile.Read(files, "stall.json"), typeof(Stall), value => stall = value);
        // Must run before the stall is used, since a reference may name an object further down the
        // file.
        reader.Finish();
        return (Stall)stall!;
    }

    public sealed class Stall : IChecked
    {
        /// <summary>
        /// Required, so leaving it out is an error; the other fields have defaults and may be
        /// absent.
        /// </summary>
        public required int price;
        public string title = "";
        public List<Ware> wares = [];
        public Dictionary<Rarity, Color> tints = [];

        [SoundName]
        public string sound = "";

        public void Check(DataCheck check) => check.Positive(price);
    }

    /// <summary>
    /// Abstract, so an entry has to say with $type which kind it is, or be the id of one defined
    /// elsewhere.
    /// </summary>
    public abstract class Ware;

    public sealed class Pie : Ware
    {
        /// <summary>
        /// Not marked required, yet its null default makes the reader report it as missing when the
        /// data leaves it out.
        /// </summary>
        public Sprite icon = null!;
    }
}
