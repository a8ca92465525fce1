namespace Larkspur.Game.Perks;

/// <summary>Everything about perks and passives in the battle scene.</summary>
internal static class PerksView
{
    public static void Build(SceneObject managers, GameUIManager hud)
    {
        managers.Add<ActivePerksManager>();
        managers.Add<GameScenePassives>();
        hud.experienceSlot.Add<XPBarController>();
    }
}
