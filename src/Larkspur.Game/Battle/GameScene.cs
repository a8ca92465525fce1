namespace Larkspur.Game.Battle;

/// <summary>The scene "Game". Components are created, and hear the battle's events, in the order of these lines.</summary>
internal static class GameScene
{
    public static void Build()
    {
        // The battle fills the header only after the cover has lifted; until then it must not show the menu's counters.
        ResourcesContainer.OnShowHeaderResources?.Invoke([]);

        // The board
        var managers = new SceneObject("Managers");
        managers.Add<GameSceneManager>();
        managers.Add<SceneCleaner>();
        managers.Add<EnvironmentManager>();
        managers.Add<BlessingsUpdate>();
        BoardView.Build();
        CloudCurtainView.Build();
        BillboardView.Build();
        var hud = BattleHudView.Build();
        BattleCameraView.Build(hud);
        OfferTrayView.Build(hud);
        BlockerView.BuildManager(managers);
        TouchView.Build(managers);

        // Buildings
        managers.Add<BuildingsManager>();

        // Units
        UnitsView.Build();

        // Perks
        PerksView.Build(managers, hud);

        // The waves come after the perks: the experience bar must hear of a fight's end before the wave is counted.
        managers.Add<RoundManager>();
        managers.Add<EnemySpawnManager>().firstSpawnPoint = new SceneObject("EnemySpawn", managers) { Position = BattleLayout.EnemySpawn };

        // Pop-ups
        SpeedUpView.BuildForBattle(hud.leftRail);
        GemOffersView.Build(hud.Rect, hud.rerollButton);
        EndGameView.Build();

        // Tutorials
        BattleTutorialsView.Build(hud);
    }
}
