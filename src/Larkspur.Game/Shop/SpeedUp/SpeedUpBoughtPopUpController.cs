/*
 * Shows the pop-up at once, holds it for 0.7 seconds, fades it over 2 and then deactivates it.
 */
namespace Larkspur.Game.Shop;

/// <summary>The short flash that announces a speed-up.</summary>
public sealed class SpeedUpBoughtPopUpController : SingletonMono<SpeedUpBoughtPopUpController>
{
    private const float HoldSeconds = 0.7f;
    private const float FadeSeconds = 2;

    public CanvasGroup popUpCanvasGroup = null!;

    private Tween? popupSequenceX2Bought;

    public void ShowPopupX2Bought()
    {
        // A claim during the flash restarts it; the old tween, left running, would hide the new
        // one early.
        popupSequenceX2Bought?.Kill();
        SoundManager.Play("Blessing");
        SetShown(true);
        popupSequenceX2Bought = popUpCanvasGroup.FadeTo(0, FadeSeconds).Delayed(HoldSeconds).OnComplete(() => SetShown(false));
    }

    private void SetShown(bool shown)
    {
        popUpCanvasGroup.SetShown(shown);
        popUpCanvasGroup.Owner.SetActive(shown);
    }
}
