namespace Larkspur.Tests;

/// <summary>A battle on an empty board, on the one level that grants no experience and so never stops for a perk.</summary>
internal static class FiringRange
{
    public static HomeBuilding Home => BuildingsManager.Instance.homeBuildingRef!;

    public static int Tokens => ResourceMethods.GetValue(ResourceType.Tokens);

    public static Driver Open(bool keepBlockers = false)
    {
        var game = Driver.InBattle(level: 1);
        if (!keepBlockers)
        {
            game.ClearBlockers();
        }

        return game;
    }

    public static void EndFight(this Driver game)
    {
        GameSceneManager.Instance.StopBattle();
        game.RunUntil(() => Driver.Phase == PhaseState.Build);
    }

    /// <summary>A unit that stands still and takes whatever comes, at an offset from a building.</summary>
    public static UnitController Dummy(this Driver game, BuildingController near, float x, float z, bool isAlly = false)
    {
        var dummy = game.SpawnDummy(isAlly, near.Position.X + x, near.Position.Z + z);

        // Burns tick only on a unit that has its frames; cheering keeps it in its place.
        (dummy.Enabled, dummy.State) = (true, UnitState.Victory);
        return dummy;
    }

    public static float DamageTaken(this UnitController dummy) => Driver.DummyHealth - dummy.CurrentHealth;
}
