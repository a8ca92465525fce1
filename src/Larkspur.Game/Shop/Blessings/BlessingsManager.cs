namespace Larkspur.Game.Shop;

public static class BlessingsManager
{
    public static readonly List<Blessing> blessings = [];

    public static Blessing? GetBlessing(BlessingType type) => blessings.Find(blessing => blessing.type == type);
}
