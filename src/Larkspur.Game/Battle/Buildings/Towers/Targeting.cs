namespace Larkspur.Game.Battle;

internal static class Targeting
{
    /// <summary>The nearest enemy within reach that can still be hit; of equals, the older.</summary>
    public static IHitable? Nearest(Vector3 from, float range, IHitable? except = null)
    {
        IHitable? nearest = null;
        var shortest = float.PositiveInfinity;
        var enemies = UnitsManager.Instance.EnemyUnits;
        for (var i = 0; i < enemies.Count; i++)
        {
            var distance = Vector3.Distance(from, enemies[i].GetPos());
            if (distance <= range && distance < shortest && enemies[i] != except && enemies[i].IsValid())
            {
                (nearest, shortest) = (enemies[i], distance);
            }
        }

        return nearest;
    }
}
