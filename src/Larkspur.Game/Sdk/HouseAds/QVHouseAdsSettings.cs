namespace Larkspur.Game.Sdk;

public sealed class QVHouseAdsSettings : QVModuleSettingsAbstract<QVHouseAdsSettings>, IChecked
{
    /// <summary>How long a rewarded video runs, in real seconds.</summary>
    public float VideoSeconds;
    public List<QVAdUnitOrdered> AdUnits = [];

    /// <summary>Shown in turn.</summary>
    public List<HouseAdPoster> Posters = [];

    public void Check(DataCheck check)
    {
        check.Positive(VideoSeconds);
        check.NotEmpty(Posters);
        check.Unique(AdUnits, unit => unit.unitId);
    }
}
