namespace Larkspur.Game.Meta;

/// <summary>Fills the building collection and keeps its counter. It lives outside the pop-up, which is inactive while closed.</summary>
public sealed class BuildingCollectionManager : SingletonMono<BuildingCollectionManager>
{
    public Template<BuildingSectionController> buildingSection = null!;
    public SceneObject mainPopUp = null!;
    public ScrollView list = null!;
    public Text collectedText = null!;
    public ProgressBar totalCollectedProgressBar = null!;

    private readonly List<CollectionBuildingDisplay> tiles = [];

    /// <summary>The tiles whose gems are waiting, from the top.</summary>
    public IEnumerable<CollectionBuildingDisplay> Gifts => tiles.Where(tile => tile.HasGift);

    private int NumberOfNotYetCollectedBuilding => Gifts.Count();

    private int TotalNumberOfBuildings => tiles.Count;

    public void ScrollToFirstGift()
    {
        if (Gifts.FirstOrDefault() is { } gift)
        {
            list.FocusOnItem(gift.Rect);
        }
    }

    /// <summary>A level counts as collected once its gems have been claimed.</summary>
    public void UpdateProgressBar()
    {
        var collected = BuildingCollectionSaver.TotalCollected - NumberOfNotYetCollectedBuilding;
        collectedText.Value = $"{collected}/{TotalNumberOfBuildings}";
        totalCollectedProgressBar.AnimateTo(Num.InverseLerp(0, TotalNumberOfBuildings, collected));
    }

    protected override void OnActivate() => mainPopUp.SetActive(false);

    protected override void OnFirstFrame()
    {
        foreach (var type in GameSettings.Instance.buildingCollectionData.types)
        {
            var section = buildingSection.Create(list.Content);
            section.Init(BuildingCollectionSaver.RegisterBuildingLevel(type));
            tiles.AddRange(section.cardFrames);
        }

        UpdateProgressBar();
    }
}
