namespace Larkspur.Lab;

public sealed partial class Driver
{
    /// <summary>Scrolls the map until a level's button is in the middle of it.</summary>
    public SagaMapLevelBtn ScrollMapTo(int level)
    {
        var map = SagaMapManager.Instance;
        while (true)
        {
            var button = map.chapterDisplays.SelectMany(chapter => chapter.buttonsList).FirstOrDefault(b => b.levelNumber == level);
            if (button != null)
            {
                map.scrollRect.CenterOn(button.Rect);
                Step();
                return button;
            }

            map.scrollRect.NormalizedPosition = level > map.chapterDisplays[^1].LevelEnd ? Vector2.One : Vector2.Zero;
            Step();
        }
    }

    /// <summary>Opens a level's pop-up from the map.</summary>
    public void OpenLevel(int level) => Tap(ScrollMapTo(level));

    /// <summary>Gets through what greets the player in the menu: unlocks, tutorials and offers.</summary>
    public void DismissPopUps()
    {
        for (Run(0.5f); ; Run(0.5f))
        {
            if (MenuTutorial != null)
            {
                FollowTutorials();
            }
            else if (Array.Find(["ClaimUnlock", "Close"], CanTap) is { } button)
            {
                Tap(button);
            }
            else if (!RewardFlight.AnyInTheAir)
            {
                return;
            }
        }
    }
}
