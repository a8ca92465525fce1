/*
 * Builds the objects that outlast the menu and game scenes: settings and manager first, then the
 * helpers, camera and sound, then services, and the interface last. LarkspurGame.Boot passes Build
 * to the stage as its starting scene.
 */
namespace Larkspur.Game;

/// <summary>The boot scene. It is never unloaded; components are created in the order of these lines.</summary>
internal static class MainScene
{
    public static void Build()
    {
        // Stays first, so that the settings exist before the components created below.
        new SceneObject("GameSettings").Add(GameSettings.Load());
        BuildGameManager();
        new SceneObject("CoroutineRunner").Add<CoroutineRunner>();
        new SceneObject("MainThreadDispatcher").Add<MainThreadDispatcher>();
        new SceneObject("TimerManager").Add<TimerManager>();
        new SceneObject("TempSceneHolder").Add<TempSceneHolder>();
        Camera.Create(Vector2.Zero, orthographicSize: 24);
        SoundView.Build();

        // Services
        new SceneObject("Reminders").Add<MyNotificationsManager>();
        new SceneObject("SpeedUp").Add<SpeedUpRestorer>();
        SdkScene.Build();

        // Interface
        HeaderView.Build();
        NotificationView.Build();
        HowToPlayView.Build();
        DebugView.Build();
        LoadingCoverView.Build();
        TitleView.Build();
    }

    private static void BuildGameManager()
    {
        var manager = new SceneObject("GameManager").Add<GameManager>();
        // The screen hangs under the manager's own object, so the manager has to be created before
        // it.
        manager.mainUI = Kit.Screen("MainUI", Theme.Order.Effects, manager.Owner);
    }
}
