namespace Larkspur.Game.Frontend;

/// <summary>The boot cover. Its bar fills, the first scene is asked for, and the cover stays until that scene is there.</summary>
public sealed class GameLoader : Component
{
    private const float Full = 0.99f;

    public CanvasGroup canvasGroup = null!;
    public ProgressBar loadSlider = null!;
    public float fadeTime;
    public float loadTime;
    public List<Curve> loadingCurves = [];

    public static event Action? Completed;

    protected override void OnCreate() => StartRoutine(FillBar());

    protected override void OnActivate() => SceneLoader.Loaded += OnLoadComplete;

    protected override void OnDeactivate() => SceneLoader.Loaded -= OnLoadComplete;

    private IEnumerator<Wait> FillBar()
    {
        loadSlider.Value = 0;
        canvasGroup.SetShown(true);

        // On real time, since the debug panel can restart a paused game.
        Tweens.Float(this, 0, 1, loadTime, value => loadSlider.Value = value).RealTime()
            .Eased(loadingCurves.Count > 0 ? Rng.Pick(loadingCurves) : Curve.Linear);
        yield return Wait.Until(() => loadSlider.Value >= Full);
        Completed?.Invoke();
    }

    private void OnLoadComplete()
    {
        canvasGroup.BlocksTouches = false;

        // On real time, since a first scene may start paused. Once unseen, the title's animations are switched off for good.
        canvasGroup.FadeTo(0, fadeTime).RealTime().OnKill(() => canvasGroup.Owner.SetActive(false));
    }
}
