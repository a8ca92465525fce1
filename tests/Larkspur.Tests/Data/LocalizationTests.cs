/*
 * Checks how texts get from keys to the screen: replacing keys, falling back to English, following
 * the chosen language, choosing the word form for a number, and fitting the layout. The tests on
 * replacement use a small French table set up by BootInFrench, so their results do not depend on
 * the shipped French texts. The others use the shipped tables, and the layout tests go through the
 * languages one by one on real screens.
 */
namespace Larkspur.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// The value of #B# is itself "#A#" and stays so, because replaced text is not searched again.
    /// Capitals reach only the translation, not its sprite tag or the "each" around the key. Title
    /// case raises first letters and leaves JOUR as it is. The last key has no French text and
    /// falls back to English.
    /// </summary>
    [Theory]
    [InlineData("#A##B# and #A#", false, false, "bon JOUR#A# and bon JOUR")]
    [InlineData("<color=#FF0000>#A#</color>", false, true, "<color=#FF0000>Bon JOUR</color>")]
    [InlineData("#Price# each", true, true, "FOR <sprite name=\"GemIcon2\"> each")]
    [InlineData("#OnlyEnglish#", false, false, "plain")]
    public void Keys_are_replaced_once_and_tags_left_alone(string text, bool caps, bool titleCase, string shown)
    {
        using var game = BootInFrench();

        Assert.Equal(shown, Texts.Get(text, caps, titleCase));
    }

    [Fact]
    public void A_missing_key_stays_and_is_reported()
    {
        using var game = BootInFrench();

        Assert.Equal("#Gone#", Texts.Get("#Gone#"));
        Assert.Contains((LogKind.Warning, "Key '#Gone#' not found in language 'FR'."), game.Logged);
    }

    [Fact]
    public void A_label_follows_the_chosen_language_which_outlasts_the_devices()
    {
        using var game = BootInFrench();
        var label = Kit.Label("#A#!");
        // The label shows its first text after a step; the change of language below needs none.
        game.Step();
        Assert.Equal("bon JOUR!", label.Value);

        GameManager.CurrentLanguage = Language.EN;
        Assert.Equal("good day!", label.Value);

        game.Relaunch();
        // The device still reports French, so English can only come from the saved choice.
        Assert.Equal(Language.EN, GameManager.CurrentLanguage);
    }

    [Fact]
    public void The_list_offers_every_language_and_the_menu_follows_the_choice()
    {
        // The device's language decides the first text; the loop then overrides it by choice.
        using var game = Driver.InMenu(options: new DriverOptions { Language = "ja" });
        Assert.True(game.Sees("プレイ"));

        foreach (var language in Enum.GetValues<Language>())
        {
            game.Tap("Settings");
            game.Tap("Language");
            game.Tap($"Language {language}");
            // Choosing a language reloads the scene, and pop-ups may then cover the button that
            // the next round taps.
            game.WaitForScene();
            game.DismissPopUps();

            Assert.Equal(language, GameManager.CurrentLanguage);
            Assert.True(game.Sees("#Play#"));
        }
    }

    [TypefaceFact]
    public void Every_perk_fits_its_card_in_every_language()
    {
        using var game = Driver.InBattle();
        game.OpenPerkChoice();

        foreach (var language in Enum.GetValues<Language>())
        {
            GameManager.CurrentLanguage = language;
            // Three perks at a time, as many as there are cards; the last group may be smaller.
            foreach (var offer in GameSettings.Instance.perksDataList.perks.Select(perk => Driver.Perk(perk.type)).Chunk(3))
            {
                RewardChoiceUIManager.Instance.InstantiateVisuals(offer);

                Assert.Empty(game.OverflowingTexts());
                Assert.All(Driver.PerkCards, card => Assert.True(card.description.FontSize >= 28, card.description.PlainText));
            }
        }
    }

    /// <summary>The screens on which long translations have had to shrink: the map and its rails, the blessings, the shop, a
    /// chest's contents and the board's free obstacles.</summary>
    [TypefaceFact]
    public void The_texts_of_the_crowded_screens_stay_readable_in_every_language()
    {
        // Gathers the findings from all languages and screens, so that one run reports them
        // together instead of stopping at the first.
        var shrunk = new List<string>();
        foreach (var language in new[] { "en", "es", "fr", "pt", "de", "ja", "ko", "ru" })
        {
            var options = new DriverOptions { Language = language };
            using (var menu = Driver.InMenu(level: 6, () => SaveUtils.HasFirstBlessingGift = true, options))
            {
                Look(menu);
                menu.Tap("Blessings");
                Look(menu);
                menu.DismissPopUps();
                menu.OpenShop();
                foreach (var section in ShopManager.Instance.activeCategoryDisplays)
                {
                    menu.ScrollTo(section);
                    Look(menu);
                }

                menu.Tap(menu.ShopTile("chest_epic").chestGround);
                Look(menu);
            }

            using var battle = Driver.InBattle(level: 6, options: options);
            // Set before the wave is won, so that the board shows the free obstacles when it is
            // looked at.
            PerksRessources.freeBlockerPurchasesRemaining = 3;
            battle.WinWave();
            Look(battle);

            void Look(Driver game)
            {
                // Lets the screen settle before its texts are measured.
                game.Run(0.5f);
                shrunk.AddRange(game.ShrunkTexts().Select(text => $"{language} {text}"));
            }
        }

        Assert.True(shrunk.Count == 0, string.Join(Environment.NewLine, shrunk.Distinct()));
    }

    /// <summary>The shipped texts, through the one road that every text with a number takes.</summary>
    [Theory]
    [InlineData(Language.EN, "#GiftCoins#", 1, "1 Coin!")]
    [InlineData(Language.EN, "#GiftCoins#", 300, "300 Coins!")]
    [InlineData(Language.RU, "#GiftCoins#", 300, "300 монет!")]
    [InlineData(Language.RU, "#GiftCoins#", 21, "21 монета!")]
    [InlineData(Language.RU, "#GiftCoins#", 12, "12 монет!")]
    [InlineData(Language.RU, "#GiftGems#", 62, "62 кристалла!")]
    [InlineData(Language.RU, "#SpeedUpHours#", 1.5, "1,5 часа")]
    [InlineData(Language.FR, "#GiftGems#", 1, "1 gemme\u00a0!")]
    [InlineData(Language.FR, "#GiftGems#", 2, "2 gemmes\u00a0!")]
    [InlineData(Language.GE, "#GearSetBonus#", 1, "Satz: Trage alle 1 Teil")]
    [InlineData(Language.JP, "#GiftCoins#", 300, "コイン300枚!")]
    [InlineData(Language.GE, " #UnitMaxCount#", 0, " Truppen max.")]
    [InlineData(Language.RU, " #UnitMaxCount#", 2, " бойца макс.")]
    [InlineData(Language.RU, " #UnitMaxCount#", 5, " бойцов макс.")]
    public void A_number_takes_the_words_that_go_with_it_in_each_language(Language language, string text, double count, string shown)
    {
        // The culture sets the decimal sign, which is why the Russian 1.5 is shown as 1,5.
        using var game = Driver.Boot(new DriverOptions { Culture = new System.Globalization.CultureInfo(language == Language.RU ? "ru-RU" : "en-US") });
        GameManager.CurrentLanguage = language;

        // This text takes a name first, so its count is the second value and not the first.
        var values = text == "#GearSetBonus#" ? new object[] { "Satz", (int)count } : [count];
        Assert.Equal(System.Text.RegularExpressions.Regex.Unescape(shown), Texts.Format(text, values));
    }

    /// <summary>
    /// The English text tells whether forms are needed: "min" has none, so Russian may do without.
    /// Where English has them, Japanese must mark its single form too, and a bare "枚" is refused.
    /// The fourth row has no English to compare with and is judged by its own language, with a
    /// named value as the count.
    /// </summary>
    [Theory]
    [InlineData(Language.RU, "{0} {0|монета|монеты}", "{0} {0|coin|coins}", "need 3 forms in RU, not 2")]
    [InlineData(Language.RU, "{0} монет", "{0} {0|coin|coins}", "lacks the forms of the words that go with the count 0")]
    [InlineData(Language.JP, "{0}枚", "{0} {0|coin|coins}", "lacks the forms")]
    [InlineData(Language.EN, "every [cooldown] {[cooldown]|second}", null, "need 2 forms in EN, not 1")]
    [InlineData(Language.JP, "コイン{0}{0|枚}", "{0} {0|coin|coins}", null)]
    [InlineData(Language.RU, "{0} мин", "{0} min", null)]
    public void A_text_whose_words_change_with_a_count_needs_its_forms_in_every_language(
        Language language, string words, string? english, string? problem)
    {
        var found = LocalizationData.FindCountProblem(language, words, english);

        if (problem == null)
        {
            Assert.Null(found);
        }
        else
        {
            Assert.Contains(problem, found);
        }
    }

    private static Driver BootInFrench()
    {
        var game = Driver.Boot(new DriverOptions { Language = "fr" });
        // Index 0 is English, the fallback. It keeps its shipped texts and gains two, while the
        // French table is replaced outright, so any other key is missing from French.
        var languages = GameSettings.Instance.localizationData.languages;
        languages[0].translations["#A#"] = "good day";
        languages[0].translations["#OnlyEnglish#"] = "plain";
        languages[(int)Language.FR].translations =
            new() { ["#A#"] = "bon JOUR", ["#B#"] = "#A#", ["#Price#"] = "for " + InlineSprites.Gem };
        return game;
    }
}
