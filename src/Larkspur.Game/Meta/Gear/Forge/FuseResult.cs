/*
 * Opens the pop-up, gives each piece handed in its own tile, and fits the list's height to the
 * tiles up to tallestList.
 */
namespace Larkspur.Game.Meta;

/// <summary>The pop-up that lists what a fuse-all has made.</summary>
public sealed class FuseResult : Widget
{
    public ScrollView list = null!;
    public Rect contentHolder = null!;
    public float tallestList;

    private readonly List<GearDisplay> previousGearDisplay = [];

    public void ShowFuseResult(List<GearData> gearData)
    {
        Owner.SetActive(true);
        SoundManager.Play("Fuse");
        ClearOldContent();
        previousGearDisplay.Resize(gearData.Count, GearTiles.Gear, contentHolder);
        foreach (var (display, gear) in previousGearDisplay.Zip(gearData))
        {
            Log.Info(gear.Name);
            display.SetGear(gear);
        }

        // The first rebuild sizes the content for the new tiles, which the height is read from;
        // the second lays the pop-up out around that height. With a tallestList of 800, content of
        // 500 gives 500 and content of 1200 gives 800.
        Rect.RebuildLayout();
        list.Height(Math.Min(list.Content.Size.Y, tallestList));
        Rect.RebuildLayout();
        list.NormalizedPosition = Vector2.One;
    }

    public void ClearOldContent() => previousGearDisplay.Resize(0, GearTiles.Gear, contentHolder);

    public void Close() => Owner.SetActive(false);
}
