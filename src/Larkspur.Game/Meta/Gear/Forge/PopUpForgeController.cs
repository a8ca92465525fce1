namespace Larkspur.Game.Meta;

/// <summary>The smithy that covers the screen for a moment before gear is fused.</summary>
public sealed class PopUpForgeController : Widget
{
    /// <summary>Plays the forge, and runs the action just before it fades.</summary>
    public static Action<Action>? Show;

    public CanvasGroup canvasGroup = null!;
    public ForgePicture picture = null!;
    public float duration = 1;
    public float fadeTime = 0.3f;

    private Tween? sequence;

    protected override void OnActivate()
    {
        Show += ShowPopUp;
        canvasGroup.SetShown(false);
    }

    protected override void OnDeactivate()
    {
        Show -= ShowPopUp;
        sequence?.Kill();
        canvasGroup.SetShown(false);
    }

    private void ShowPopUp(Action callbackAction)
    {
        sequence?.Kill();
        canvasGroup.BlocksTouches = true;
        picture.Hammer(fadeTime + duration);
        sequence = Tweens.Sequence(this)
            .Append(canvasGroup.FadeTo(1, fadeTime))
            .AppendPause(duration)
            .AppendCall(() =>
            {
                canvasGroup.BlocksTouches = false;
                callbackAction();
            })
            .Append(canvasGroup.FadeTo(0, fadeTime));
    }
}
