namespace Larkspur.Game.Frontend;

/// <summary>Turns a change of the application's state into a scene switch behind a cover.</summary>
public sealed class SceneLoader : Component
{
    private const float TouchReleaseDelay = 1.5f;

    /// <summary>Raised by <see cref="GameManager.State"/> with every new state.</summary>
    public static Action<GameState>? Load;

    public CanvasGroup canvasGroup = null!;

    /// <summary>At least 0.5 s: the header moves that long after the request, and should do so unseen.</summary>
    public float fadeTime;

    private Routine? loadCoroutine;
    private Routine? release;

    /// <summary>The new scene is loaded and the cover has faded out.</summary>
    public static event Action? Loaded;

    /// <summary>From the request until 1.5 s after <see cref="Loaded"/>.</summary>
    public bool BlocksTouches => canvasGroup.BlocksTouches;

    protected override void OnCreate() => UnloadAll();

    protected override void OnActivate() => Load += OnLoad;

    protected override void OnDeactivate() => Load -= OnLoad;

    private static void UnloadAll()
    {
        foreach (var scene in Stage.Scenes.Where(scene => scene != Stage.Main))
        {
            Stage.Unload(scene);
        }
    }

    private void OnLoad(GameState newState)
    {
        if (newState is GameState.Menu or GameState.Game)
        {
            loadCoroutine?.Stop();
            release?.Stop();
            Tweens.Kill(canvasGroup);
            loadCoroutine = StartRoutine(Switch(newState));
        }
    }

    private IEnumerator<Wait> Switch(GameState state)
    {
        (canvasGroup.Alpha, canvasGroup.BlocksTouches) = (0, true);
        canvasGroup.FadeTo(1, fadeTime).RealTime();
        yield return Wait.RealSeconds(fadeTime);

        // The old scene has run on behind the cover, and may have left more objects lying about.
        TempSceneHolder.Alive?.Clear();
        UnloadAll();
        var scene = Stage.Load(state.ToString());
        yield return Wait.Until(() => scene.IsLoaded);

        canvasGroup.Alpha = 1;
        canvasGroup.FadeTo(0, fadeTime).Eased(Ease.InQuad).RealTime();
        yield return Wait.RealSeconds(fadeTime);
        yield return Wait.Seconds(fadeTime);

        release = StartRoutine(ReleaseTouches());
        Loaded?.Invoke();

        // A handler may have asked for another scene, which stops this routine at its next yield.
        yield return Wait.For(SceneLoadSequence.RunSequence());
    }

    private IEnumerator<Wait> ReleaseTouches()
    {
        yield return Wait.RealSeconds(TouchReleaseDelay);
        canvasGroup.BlocksTouches = false;
    }
}
