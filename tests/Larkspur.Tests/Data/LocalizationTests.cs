namespace Larkspur.Tests;

public sealed class LocalizationTests
{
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
        game.Step();
        Assert.Equal("bon JOUR!", label.Value);

        GameManager.CurrentLanguage = Language.EN;
        Assert.Equal("good day!", label.Value);

        game.Relaunch();
        Assert.Equal(Language.EN, GameManager.CurrentLanguage);
    }

    [Fact]
    public void The_list_offers_every_language_and_the_menu_follows_the_choice()
    {
        using var game = Driver.InMenu(options: new DriverOptions { Language = "ja" });
        Assert.True(game.Sees("プレイ"));

        foreach (var language in Enum.GetValues<Language>())
        {
            game.Tap("Settings");
            game.Tap("Language");
            game.Tap($"Language {language}");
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
            foreach (var offer in GameSettings.Instance.perksDataList.perks.Select(perk => Driver.Perk(perk.type)).Chunk(3))
            {
                RewardChoiceUIManager.Instance.InstantiateVisuals(offer);

                Assert.Empty(game.OverflowingTexts());
                Assert.All(Driver.PerkCards, card => Assert.True(card.description.FontSize >= 28, card.description.PlainText));
            }
        }
    }

    private static Driver BootInFrench()
    {
        var game = Driver.Boot(new DriverOptions { Language = "fr" });
        var languages = GameSettings.Instance.localizationData.languages;
        languages[0].translations["#A#"] = "good day";
        languages[0].translations["#OnlyEnglish#"] = "plain";
        languages[(int)Language.FR].translations =
            new() { ["#A#"] = "bon JOUR", ["#B#"] = "#A#", ["#Price#"] = "for " + InlineSprites.Gem };
        return game;
    }
}
