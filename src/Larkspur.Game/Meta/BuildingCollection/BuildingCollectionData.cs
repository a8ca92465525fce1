/*
 * Lists the kinds for which BuildingCollectionManager builds sections, and checks that list
 * against the settings.
 */
namespace Larkspur.Game.Meta;

public sealed class BuildingCollectionData : IChecked
{
    /// <summary>The kinds that the collection shows, in order.</summary>
    public required List<BuildingType> types;

    public void Check(DataCheck check)
    {
        // A repeated kind would get two sections on one record, and its tiles would count twice in
        // the total.
        check.Unique(types, type => type);
        check.That(!types.Contains(BuildingType.HeroBuilding), nameof(types), "must not hold the hero's building, which is never recorded");
        foreach (var type in types)
        {
            check.That(check.Settings.buildingsDataList.Get(type) != null, nameof(types), $"holds {type}, which has no settings");
        }
    }
}
