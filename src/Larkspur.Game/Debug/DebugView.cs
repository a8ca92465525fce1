/*
 * Lays out the testers' panel and ties its buttons and fields to DebugScript, which does the work.
 * Build adds only the script and hands it a delegate; the window is made when the script first
 * calls that delegate, on the opening gesture. While BuildWindow lists the widgets it also stores
 * the inputs in the script's fields, which the script reads when a button is tapped and whose
 * drop-downs it fills at each opening.
 */
namespace Larkspur.Game.Debug;

/// <summary>Only testers see this panel, so its texts are not translated.</summary>
internal static class DebugView
{
    private const float Gap = 16;

    public static void Build()
    {
        var screen = Kit.Screen("Debug", Theme.Order.Debug);
        var debug = screen.Add<DebugScript>();
        // Deferred, because the window costs many widgets that most players never see. It must be
        // set before the gesture can be made, since the script calls it without a null check.
        debug.buildWindow = () => BuildWindow(screen, debug);
    }

    private static Rect BuildWindow(Rect screen, DebugScript debug)
    {
        var popUp = Kit.PopUp(screen, "Debug", 1020, Theme.Purple).ShownByActivation();
        popUp.Canvas.SortOrder = Theme.Order.Debug;
        popUp.OnClose(Close);

        // The taps that open the panel may go on for a moment; nothing worse than a gift lies under them.
        popUp.Body.Column(
            Gap,
            Section("Wallet"),
            Currency("icons/coin", "Coins", DebugScript.OnGoldPlusButton, out debug.customGoldAmountIF, debug.AddCustomGoldAmount),
            Currency("icons/gem", "Gems", DebugScript.OnGemsPlusButton, out debug.customGemAmountIF, debug.AddCustomGemsAmount),
            Section($"Blueprints (+{DebugScript.BlueprintGift})"),
            Row(
                Blueprint(ResourceType.BlueprintHead, DebugScript.GiveHeadBlueprint),
                Blueprint(ResourceType.BlueprintChest, DebugScript.GiveChestBlueprint),
                Blueprint(ResourceType.BlueprintBoots, DebugScript.GiveBootsBlueprint),
                Blueprint(ResourceType.BlueprintRing, DebugScript.GiveRingBlueprint),
                Blueprint(ResourceType.BlueprintHero, DebugScript.GiveHeroBlueprint)),
            Row(debug.giveAmountBlueprintIF = Field("Blueprints", "How many"), Button("Give at random", debug.GiveRandomBlueprints, 360)),
            Section("Gear and heroes"),
            Row(
                Button("Random gear", DebugScript.GetRandomGear).Grow(),
                Button("All gear", DebugScript.UnlockAlLGear).Grow(),
                Button("All heroes", DebugScript.UnlockAllHeroes).Grow()),
            Section("Battle"),
            Row(debug.addPerkDropDown = Kit.DropDown().Named("Perks").Grow(), Button("Add perk", debug.AddPerk, 240)),
            Row(
                Kit.GreenButton("Win", () => EndLevel(true)).Small().Grow(),
                Kit.DangerButton("Lose", () => EndLevel(false)).Small().Grow()),
            Section("Restart at level"),
            Row(
                LevelButton(3),
                LevelButton(6),
                LevelButton(12),
                debug.goToSpecificLevelIF = Field("Level", "Level"),
                Button("Go", debug.GoToLevel, 240)),
            Row(
                debug.goToLevelByUnlockableDropDown = Kit.DropDown().Named("Buildings").Grow(),
                Button("Go to unlock", debug.GoToLevelByUnlockableBuilding, 320)),
            Kit.DangerButton("Reset level and preferences", DebugScript.ResetSave).Small(640));
        // By now every field and drop-down of the script has been assigned; it sets the
        // drop-downs' options right after this returns.
        return popUp.Rect;

        // Hides the window without destroying it: the script keeps the one it built and activates
        // it again at the next opening, so typed amounts can remain.
        void Close() => popUp.Rect.SetActive(false);

        // The panel is hidden before the battle's end is announced, so that it does not cover what
        // follows.
        void EndLevel(bool win)
        {
            Close();
            DebugScript.TriggerEndLevel(win);
        }
    }

    private static Rect Section(string title) => Row(Kit.Label(title, 34).Bold().OneLine(), Kit.Divider().Grow()).Height(40);

    private static Rect Row(params IWidget[] widgets) => Kit.Row(Gap, widgets);

    private static KitButton Button(string text, Action onClick, float width = 160) => Kit.SecondaryButton(text, onClick).Small(width);

    private static TextField Field(string name, string hint) => Kit.TextField(hint).Named($"{name}Field").Grow();

    /// <summary>
    /// The typed amount is read from the script's field at the tap, not here, so the field handed
    /// out must be the one shown in this row. The name also makes the widgets' names: "Coins" gives
    /// CoinsPlus, CoinsField and AddCoins.
    /// </summary>
    private static Rect Currency(string icon, string name, Action<int> add, out TextField field, Action addTyped) => Row(
        Kit.Icon(icon, 72),
        Button("+1K", () => add(1000)).Named($"{name}Plus"),
        Button("+50K", () => add(50_000), 180),
        field = Field(name, "Amount"),
        Button("Add", addTyped).Named($"Add{name}"));

    private static Button Blueprint(ResourceType kind, Action give) =>
        Kit.Tappable(Kit.Tile(ResourceMethods.GetData(kind).sprite, size: 120), give).Named($"{kind}");

    /// <summary>
    /// A tap stores the level in the save and restarts the stage, so the battle in progress is
    /// dropped.
    /// </summary>
    private static KitButton LevelButton(int level) => Button($"{level}", () => DebugScript.GoToLevelByButton(level), 120);
}
