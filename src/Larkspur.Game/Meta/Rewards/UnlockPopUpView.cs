/*
 * Builds the pop-up that announces an unlock and hands its parts to a PopUpRewardController, which
 * sets the texts and picture and shows it. The picture's entrance is given Celebrate, which plays
 * the particles and the sound.
 */
namespace Larkspur.Game.Meta;

internal static class UnlockPopUpView
{
    public static void Build(Rect screen)
    {
        var host = Kit.Layer(screen, "Unlocks");
        // Sits on the layer and not on the pop-up, so that it stays active and subscribed while
        // the pop-up is hidden.
        var unlocks = host.Add<PopUpRewardController>();
        var popUp = Kit.PopUp(host, color: Theme.Purple).ShownByActivation();
        (unlocks.popUp, unlocks.canvasGroup, unlocks.titleText) = (popUp.Rect, popUp.Group, popUp.Title);

        var (sparkles, confetti) = (Kit.Sparkles(), Kit.Confetti());
        unlocks.itemUnlockedImage = Entrance.Give(Kit.Image().Size(560, 460).CenteredAt(Anchor.Center, 0, 8), 0.2f, Celebrate);
        // Later children lie over earlier ones: backdrop, picture, then sparkles.
        var window = Kit.Shape(Theme.Sky, 28).Outlined(5).Height(520).With(
            Kit.Empty().Fill(5).Masked(24).With(Kit.Rays(1000, Theme.Cream), Kit.Icon("pictures/lawn").Fill(-5)),
            unlocks.itemUnlockedImage,
            sparkles);
        popUp.Body.Column(
            16,
            window,
            unlocks.descriptionText = Kit.Heading(size: 52).Size(720, 128),
            Kit.GreenButton("#Claim#", unlocks.OnClaimButtonClicked).Size(480, 144).Named("ClaimUnlock"));

        // From behind the card, so that it does not snow over the words.
        popUp.With(confetti.Scaled(1.3f).CenteredAt(Anchor.Center, 0, 320), popUp.Card.In(Kit.Empty()));

        void Celebrate()
        {
            sparkles.Play();
            confetti.Play();
            SoundManager.Play("Unlock");
        }
    }
}
