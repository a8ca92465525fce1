namespace Larkspur.Game;

/// <summary>The game's one entry point, shared by the desktop host and the lab.</summary>
public static class LarkspurGame
{
    /// <summary>Loads the content and opens the boot scene. The caller then steps the <see cref="Stage"/>.</summary>
    /// <exception cref="ContentException">The content or the settings are broken.</exception>
    public static void Boot(HostServices services)
    {
        Host.Connect(services);

        // Read first, so that broken settings stop the start before any save is touched.
        _ = InstallSettings.Current;
        GameManager.CheckGameVersion();
        RewardFlight.PayWhatWasInTheAir();
        Checkout.RefundUnsavedBattle(() => AutoSaver.MarkOnDisk);

        Stage.Define(nameof(GameState.Menu), MenuScene.Build);
        Stage.Define(nameof(GameState.Game), GameScene.Build);
        Stage.Start(MainScene.Build);

        // What hooks itself in once for the whole run
        AutoSaver.Init();
        BlessingsManager.Init();
        Host.QuitHandled += SaveSystem.Settle;
    }
}
