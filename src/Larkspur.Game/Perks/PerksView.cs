namespace Larkspur.Game.Perks;

/// <summary>Everything about experience, perks and passives in the battle scene.</summary>
internal static class PerksView
{
    public static void Build(SceneObject managers, GameUIManager hud)
    {
        OwnedPerksView.Build(managers.Add<ActivePerksManager>(), hud);
        managers.Add<GameScenePassives>();
        XPBarView.Build(hud);
        PerkChoiceView.Build();
    }
}
