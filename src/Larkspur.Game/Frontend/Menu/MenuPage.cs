namespace Larkspur.Game.Frontend;

/// <summary>The root of one page of the menu.</summary>
public sealed class MenuPage : Widget
{
    public MenuPageType type;
    public string title = null!;
    public Sprite icon = null!;
    public int unlockLevel;

    /// <summary>The currencies that the header shows over this page.</summary>
    public List<ResourceType> headerResources = [];

    public bool forceUnlocked;

    public bool Locked => !forceUnlocked && GameManager.CurrentLevel < unlockLevel;

    public void ForceUnlock() => forceUnlocked = true;

    public void ResetUnlock() => forceUnlocked = false;
}
