/*
 * Works out the dot on the King tab on the first frame and, while active, whenever gear or the
 * wallet changes.
 */
namespace Larkspur.Game.Meta;

/// <summary>Lights the hero tab's dot. It lives outside the page, which is inactive whenever the dot matters.</summary>
public sealed class HeroTabNotificationsController : Component
{
    public static void CheckIfNewUpgradeAvailable()
    {
        // While the King page is open the dot is left as it was; the first check after leaving
        // brings it up to date.
        if (MenuPagesManager.activePage != MenuPageType.King)
        {
            var show = GearSaver.AnyHasNotif || HeroTabEquipped.CanFuse || HeroTabHeroPopUp.CanUpgradeAnyHero;
            MenuTab.ShowNotification?.Invoke(show, MenuPageType.King);
        }
    }

    protected override void OnFirstFrame() => CheckIfNewUpgradeAvailable();

    protected override void OnActivate()
    {
        GearSaver.GearUpdated += CheckIfNewUpgradeAvailable;
        ResourceMethods.Update += CheckIfNewUpgradeAvailable;
    }

    protected override void OnDeactivate()
    {
        GearSaver.GearUpdated -= CheckIfNewUpgradeAvailable;
        ResourceMethods.Update -= CheckIfNewUpgradeAvailable;
    }
}
