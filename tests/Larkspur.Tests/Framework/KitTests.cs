/*
 * Checks that a kit button shows its translated text instead of the key, and that one tap gives
 * one click and one sound.
 */
namespace Larkspur.Tests;

public sealed class KitTests
{
    private const string TextKey = "#Loading#";

    [Fact]
    public void A_kit_button_never_shows_its_key_and_clicks_once()
    {
        using var game = Driver.Boot();
        game.Run(1);
        var clicks = 0;
        // The highest order keeps the game's own screens from covering the button.
        var button = Stage.Build(() => Kit.PrimaryButton(TextKey, () => clicks++).In(Kit.Screen("Test", int.MaxValue)));
        Assert.DoesNotContain('#', button.Label.Value);

        game.Tap(TextKey);

        Assert.Equal(1, clicks);
        Assert.Single(game.SoundsPlayed, "ButtonClicked");
    }
}
