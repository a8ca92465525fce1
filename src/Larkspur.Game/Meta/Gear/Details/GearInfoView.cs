/*
 * Builds the gear pop-up and fills the widget fields that HeroTabGearInfo later writes to. Build
 * creates the parts first and lays them out in the body afterwards, with helpers for the showcase,
 * the passive lines and the set bonus. Texts and icons left empty here get their content when a
 * piece is opened.
 */
namespace Larkspur.Game.Meta;

internal static class GearInfoView
{
    public static HeroTabGearInfo Build(Rect parent)
    {
        var popUp = Kit.PopUp(parent, width: 1000).Named("GearInfo").ShownByActivation();
        var info = popUp.Add<HeroTabGearInfo>();
        info.title = popUp.Title;
        info.stats = HeroTabKit.Stats();
        // Lines run in ascending rarity, so a piece's first passive lands on the first rarity
        // above Common. SetPassives pairs the two by index alone.
        info.gearPassiveDisplays = [.. Enum.GetValues<Rarity>().Where(rarity => rarity > Rarity.Common).Select(PassiveLine)];
        // The head blueprint is only a start value; SetPrice switches it to the slot of the opened
        // piece.
        info.blueprintStock = HeroTabKit.Stock(ResourceType.BlueprintHead);
        info.equipButton = Kit.PrimaryButton("", info.Equip).Height(152).Named("Equip").Tagged("EquipButton");
        // Has to run before the next two statements, which use the tile and the rarity text that
        // it assigns.
        var showcase = Showcase(info);
        info.upgradeButton = HeroTabKit.Upgrade(info.Upgrade, info.tile);
        info.rarityColoredElements.AddRange(popUp.Ribbon, info.tile.Frame, info.rarity);
        popUp.Body.Column(
            Theme.Gap,
            showcase,
            Kit.Row(Theme.SmallGap, [.. info.stats]),
            Kit.Inset().Column(4, [.. info.gearPassiveDisplays]).Padding(20, 16),
            SetBonus(info),
            Kit.Row(48, HeroTabKit.Stock(ResourceType.Gems), info.blueprintStock),
            Kit.Row(Theme.Gap, info.equipButton, info.upgradeButton));
        popUp.OnClose(info.Close);
        return info;
    }

    /// <summary>
    /// The assignments inside the argument list place each widget and hand it to info in one step.
    /// </summary>
    private static Shape Showcase(HeroTabGearInfo info) => Kit.Showcase(304, new Vector2(0.21f, 0.5f)).With(
        info.tile = Kit.Tile(size: 240).CenteredAt(Anchor.Left, 184),
        info.rarity = Kit.Heading("", 64).OneLine().AlignLeft().Fill(352, 32, 24, 184),
        info.gearTypeIcon = Kit.Image().Size(64).At(Anchor.TopLeft, 352, -124),
        info.level = Kit.Heading("", 52).OneLine().AlignLeft().Fill(428, 120, 24, 112),
        Kit.LightLabel("#GearLevelIsShared#", 28).Tint(Theme.Cream).AlignLeft().Fill(352, 200, 24, 24));

    /// <summary>
    /// The group sits on the whole line, so Init fades the icon, text and rarity mark together
    /// while the passive is locked.
    /// </summary>
    private static PopupGearPassiveDisplay PassiveLine(Rarity rarity)
    {
        var line = Kit.Empty($"{rarity}Passive").Height(72).Add(new PopupGearPassiveDisplay { rarity = rarity });
        line.canvasGroup = line.Group();
        return line.With(
            Kit.Shape(rarity.ColorForRarity(), 18).Outlined(4).Size(60).At(Anchor.Left).With(line.lockIcon = Kit.Image().Fill(8)),
            line.passiveDesc = Kit.Label("", 32).AlignLeft().Fill(80, 0, 64, 0),
            Kit.Icon(Theme.RarityMark((int)rarity), 52).At(Anchor.Right));
    }

    private static Shape SetBonus(HeroTabGearInfo info) => Kit.Inset().Height(176).With(
        info.setIcon = Kit.Image().Size(120).At(Anchor.Left, 20),
        info.setName = Kit.Label("", 36).Bold().OneLine().AlignLeft().Fill(160, 14, 20, 112),
        info.setPassive = Kit.Label("", 32).AlignLeft().AlignTop().Fill(160, 66, 20, 8));
}
