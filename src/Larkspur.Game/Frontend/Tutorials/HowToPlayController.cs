namespace Larkspur.Game.Frontend;

/// <summary>Explains the game once, over the very first battle.</summary>
public sealed class HowToPlayController : Component
{
    private const float FadeTime = 0.3f;

    public CanvasGroup canvasGroup = null!;

    /// <summary>Raised when the player closes the screen, and at once after every scene load that does not show it.</summary>
    public static event Action? Done;

    public void Show(bool show)
    {
        Tweens.Kill(canvasGroup);
        canvasGroup.FadeTo(show ? 1 : 0, FadeTime).RealTime();
        canvasGroup.Interactable = canvasGroup.BlocksTouches = show;
        if (show)
        {
            SaveUtils.TutHowToPlayDone = true;
        }
        else
        {
            Done?.Invoke();
        }
    }

    protected override void OnActivate() => SceneLoader.Loaded += UpdateShow;

    protected override void OnDeactivate() => SceneLoader.Loaded -= UpdateShow;

    private void UpdateShow() => Show(GameManager.Instance.State == GameState.Game && !SaveUtils.TutHowToPlayDone);
}
