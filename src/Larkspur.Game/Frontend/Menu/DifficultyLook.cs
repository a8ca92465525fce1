namespace Larkspur.Game.Frontend;

/// <summary>Dresses a ribbon for an easy, a normal or a hard level.</summary>
public sealed class DifficultyLook
{
    public List<SceneObject> easyLevelObjects = [];
    public List<SceneObject> hardLevelObjects = [];
    public Graphic ribbonImage = null!;

    /// <summary>Hangs the two difficulties' tags and ornaments on a ribbon.</summary>
    public static DifficultyLook On(Ribbon ribbon) => new()
    {
        ribbonImage = ribbon,
        easyLevelObjects = [Tag(LevelType.Easy).In(ribbon).Rect, .. Ornaments(ribbon, "icons/star")],
        hardLevelObjects = [Tag(LevelType.Hard).In(ribbon).Rect, .. Ornaments(ribbon, "icons/skull")],
    };

    /// <summary>The word for an easy or a hard level, to hang under something.</summary>
    public static Pill Tag(LevelType type) =>
        Kit.Badge(type == LevelType.Hard ? "#Hard#" : "#Easy#", ColorOf(type), 28).CenteredAt(Anchor.Bottom, 0, -4);

    public void Show(LevelType type)
    {
        easyLevelObjects.ForEach(item => item.SetActive(type == LevelType.Easy));
        hardLevelObjects.ForEach(item => item.SetActive(type == LevelType.Hard));
        ribbonImage.Color = ColorOf(type);
    }

    private static Color ColorOf(LevelType type) => type switch
    {
        LevelType.Easy => Theme.Green,
        LevelType.Hard => Theme.Red,
        _ => Theme.Blue,
    };

    private static Rect[] Ornaments(Ribbon ribbon, string icon) =>
    [
        Kit.Icon(icon, 84).In(ribbon).CenteredAt(Anchor.Left, 52, 4).Rotated(12).Rect,
        Kit.Icon(icon, 84).In(ribbon).CenteredAt(Anchor.Right, -52, 4).Rotated(-12).Rect,
    ];
}
