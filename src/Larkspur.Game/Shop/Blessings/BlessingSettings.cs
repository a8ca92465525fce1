namespace Larkspur.Game.Shop;

public sealed class BlessingSettings : IChecked
{
    public List<BlessingData> blessings = [];

    /// <summary>Every type has an entry; loading sees to that.</summary>
    public BlessingData Get(BlessingType type) => blessings.First(blessing => blessing.type == type);

    public void Check(DataCheck check) => check.CoversAll(blessings.Select(blessing => blessing.type), nameof(blessings));
}
