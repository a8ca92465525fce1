namespace Larkspur.Game.Shop;

public static class BlessingsManager
{
    public static readonly List<Blessing> blessings = [];

    public static Blessing? GetBlessing(BlessingType type)
    {
        // Units ask at every hit, so this must not allocate.
        foreach (var blessing in blessings)
        {
            if (blessing.type == type)
            {
                return blessing;
            }
        }

        return null;
    }
}
