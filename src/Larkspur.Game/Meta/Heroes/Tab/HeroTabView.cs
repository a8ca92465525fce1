/*
 * Assembles the King page, with the hall, the set row and the inventory from top to bottom, then
 * its pop-ups, and hands the created parts to HeroTabEquipped and HeroTabManager. Those two take
 * over at run time: the first redraws the parts, the second gives access to the pop-ups. The set
 * row and the inventory are placed from HallHeight, so they move with it.
 */
namespace Larkspur.Game.Meta;

/// <summary>The King page: the hero in the hall, the inventory under it, and the page's pop-ups.</summary>
internal static class HeroTabView
{
    private const float HallHeight = 920;
    private const float SetRowHeight = 96;

    public static void Build(Rect page, Rect screen)
    {
        // The page is created at its first showing. What must work before that goes on the screen instead.
        var manager = page.Hidden().Add<HeroTabManager>();
        page.With(Kit.Backdrop());
        var equipped = Kit.Layer(page, "Equipped").Add<HeroTabEquipped>();
        // BuildHall and BuildSetRow fill the fields that HeroTabEquipped draws through in
        // OnActivate, so both must have run before it is activated.
        BuildHall(equipped);
        BuildSetRow(equipped);
        // The set row spans 944 to 1040 from the top, so the inventory, at 920 + 96 + 40 = 1056,
        // starts 16 below it.
        InventoryView.Build().Fill(0, HallHeight + SetRowHeight + 40, 0, 0).In(page);

        manager.popUpGear = GearInfoView.Build(page);
        manager.popUpHero = RosterView.Build(page);
        equipped.fuseResultData = ForgeView.BuildResult(page);
        ForgeView.Build(screen);
        Kit.Layer(screen, "HeroTabNotifications").Add<HeroTabNotificationsController>();
        Kit.Layer(screen, "GearTileReserve").Add<GearTileReserve>();
    }

    private static void BuildHall(HeroTabEquipped equipped)
    {
        var name = Kit.Ribbon(width: 560).CenteredAt(Anchor.Top, 0, -206);
        var roster = Kit.SecondaryButton("#ButtonHeroes#", equipped.OpenHeroPopUp).Small(256).CenteredAt(Anchor.TopRight, -152, -708);
        equipped.heroName = name.Label;
        equipped.heroNotif = Kit.RedDot(roster).Rect;
        equipped.stats = HeroTabKit.Stats();
        // The picture is 1000 high but the hall only 920, so it is raised by 80 to make its lower
        // edge meet the hall's. The stat row ends at 796 + 112 = 908, 12 above that edge.
        equipped.With(
            Kit.Icon("pictures/hall").Size(1080, 1000).At(Anchor.Top, 0, 1000 - HallHeight),
            Kit.Shape(Theme.Ink).DockTop(8, offset: HallHeight - 4),
            HeroTabKit.Pedestal(2.3f, out equipped.heroIcon).CenteredAt(Anchor.Top, 0, -684),
            name,
            Slot(equipped, GearType.Head).CenteredAt(Anchor.TopLeft, 124, -320),
            Slot(equipped, GearType.Chest).CenteredAt(Anchor.TopLeft, 124, -528),
            Slot(equipped, GearType.Boots).CenteredAt(Anchor.TopRight, -124, -320),
            Slot(equipped, GearType.Ring).CenteredAt(Anchor.TopRight, -124, -528),
            Kit.SecondaryButton("#ButtonUnequipAll#", equipped.UnEquipAll).Small(256).TextSize(34).CenteredAt(Anchor.TopLeft, 152, -708),
            roster,
            Kit.Row(16, [.. equipped.stats]).Tagged("HeroStats").DockTop(112, Theme.Gap, HallHeight - 124));
    }

    private static Shape Slot(HeroTabEquipped equipped, GearType type)
    {
        var silhouette = Kit.Image(GearData.Settings.GetType(type).icon).Tint(Color.White.WithAlpha(0.45f)).Fill(32);
        var slot = Kit.Inset(Theme.Night).Rounded(32).Outlined().Size(GearTiles.Size).Named($"{type}Slot").Row(0, silhouette);
        // HeroTabEquipped walks this dictionary to show, count and take off gear, so a type that
        // is not entered here is left out of all three.
        equipped.gearSlots[type] = new GearSlot(slot.Rect);
        return slot;
    }

    private static void BuildSetRow(HeroTabEquipped equipped)
    {
        equipped.setIcon = Kit.Image().Size(76);
        equipped.setDesc = Kit.LightLabel("", 36);
        var set = Kit.NightInset().Height(SetRowHeight).Grow().Row(Theme.SmallGap, equipped.setIcon, equipped.setDesc).Padding(24, 4);
        var fuse = Kit.PrimaryButton("#ButtonFuseAll#", equipped.FuseAll, "icons/forge").Small(332);
        equipped.fuseAllButtonImage = fuse.Face;
        equipped.fuseNotif = Kit.RedDot(fuse).Rect;
        Kit.Row(16, set, fuse).DockTop(SetRowHeight, Theme.Gap, HallHeight + 24).In(equipped);
    }
}
