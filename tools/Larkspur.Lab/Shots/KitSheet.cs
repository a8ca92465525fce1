/*
 * Builds a sample screen holding the kit's widgets, with fixed texts and values so that its
 * pictures change only when the kit does. Build stacks the sections from the private methods in
 * one column and returns the pop-up that Reward lays over them. The caller gets the pop-up rather
 * than the screen, because it decides when to show it.
 */
namespace Larkspur.Lab;

/// <summary>Every widget of the kit on one screen, and a pop-up to lay over it.</summary>
public static class KitSheet
{
    public static PopUp Build()
    {
        var screen = Kit.Screen("Kit");
        screen.With(Kit.Backdrop());
        // The first three sections go in with the column and the rest through With. The list is
        // told to grow, so it takes up the height the others leave.
        screen.Column(Theme.Gap, Header(), Kit.Ribbon("Royal Workshop"), Kit.Tabs(null, "Heroes", "Gear", "Chests"))
            .With(Tiles(), Form(), Buttons(), List().Grow())
            .Padding(Theme.Margin);
        return Reward(screen);
    }

    private static Rect Header()
    {
        var settings = Kit.IconButton("icons/settings");
        // The dot is attached to the button itself, so the call matters even though its result is
        // not used.
        Kit.RedDot(settings);
        return Kit.Row(
            44,
            settings,
            Kit.Pill("icons/token", "24").Grow(),
            Kit.Pill("icons/gem", "180").Grow(),
            Kit.Pill("icons/coin", "1.2K").Grow());
    }

    private static Shape Tiles()
    {
        string[] icons = ["icons/coin", "icons/shield", "icons/gem", "icons/book", "icons/crown", "icons/trophy"];
        // The index doubles as rarity and amount, so the six tiles cover rarities 0 to 5 and read
        // x1, x8, x15, x22, x29 and x36.
        var tiles = icons.Select((icon, rarity) => Kit.Tile(Sprites.Get(icon), rarity, $"x{(rarity * 7) + 1}", 144));
        var bar = Kit.Bar(Theme.Teal, 0.4f);
        // The bar's factory call takes no text here, so the label is set afterwards; the second
        // bar below shows one without a label.
        bar.Label.Value = "Wave 3/8";
        return Kit.NightPanel().Column(
            Theme.Gap,
            Kit.Row(18, [.. tiles]),
            Kit.Row(Theme.Gap, bar.Grow(2), Kit.Bar(Theme.Green, 0.8f, 32).Grow(), Kit.Badge("NEW"))).Padding(Theme.Margin);
    }

    /// <summary>
    /// Puts the input widgets together, with a toggle in each state so that on and off can be
    /// compared side by side.
    /// </summary>
    private static Shape Form() => Kit.Panel().Column(
        Theme.SmallGap,
        Kit.Row(Theme.Gap, Kit.Icon("icons/music", 72), Kit.Label("Music").Bold(), Kit.Slider(0.6f).Grow())
            .With(Kit.Toggle(true), Kit.Toggle(false)),
        Kit.Divider(),
        Kit.Row(Theme.Gap, Kit.TextField("Your name").Grow(), Kit.DropDown("Small turret", "Barracks", "Gold mine").Grow()))
        .Padding(Theme.Margin);

    private static Rect Buttons()
    {
        // The button is kept in a variable because it is disabled after it is made, which puts the
        // disabled look beside the active ones.
        var disabled = Kit.PrimaryButton("Locked", icon: "icons/lock");
        disabled.Interactable = false;
        // The cells have a fixed size, so the long German label shows how a button copes with text
        // that is wide for 322 units.
        return Kit.Grid(
            3,
            new Vector2(322, Theme.ButtonHeight),
            Theme.Gap,
            Kit.PrimaryButton("FIGHT"),
            Kit.SecondaryButton("Reroll").With(Kit.Icon("icons/token", 56), Kit.LightLabel("5", 50)),
            Kit.GreenButton("Verbesserung kaufen"),
            Kit.VideoButton("Free"),
            Kit.DangerButton("Give up"),
            disabled);
    }

    private static ScrollView List()
    {
        // The titles are in English, Russian, Japanese and Korean, so one picture shows whether
        // the fonts cover all four scripts.
        string[] quests = ["Merge 20 buildings", "Победите трёх боссов", "ウェーブを10回クリア", "영웅을 강화하세요"];
        return Kit.ScrollList(16, [.. quests.Select(Quest)]);
    }

    /// <summary>
    /// Only the title differs between rows; with the same tile, bar and button each time, any shift
    /// in layout comes from the text.
    /// </summary>
    private static Shape Quest(string title) => Kit.Panel().Row(
        Theme.Gap,
        Kit.Tile(Sprites.Get("icons/gift"), 2, size: 120),
        Kit.Column(8, Kit.Label(title).Bold().AlignLeft(), Kit.Bar(Theme.Gold, 0.6f, 32)).Grow(),
        Kit.GreenButton("Claim").Small(220)).Padding(new Insets(28, 24, 28, 32));

    /// <summary>
    /// Fills a pop-up attached to the given screen without calling Show, which is left to the
    /// caller.
    /// </summary>
    private static PopUp Reward(Rect screen)
    {
        var popUp = Kit.PopUp(screen, "Level complete");
        // The rays are 900 wide inside a box 380 high, so the mask is what keeps them within its
        // rounded frame.
        var prize = Kit.Inset(Theme.Dusk).Outlined(5).Height(380).Masked(28)
            .With(Kit.Rays(900), Kit.Icon("icons/trophy", 260).CenteredAt(Anchor.Center));
        popUp.Body.With(
            prize,
            Kit.Heading("Greenwood is safe!"),
            Kit.Label("The last wave broke on your walls. Your troops earned <b>250 coins</b> and a chest."),
            Kit.Inset().Row(Theme.Gap, Kit.Tile(Sprites.Get("icons/coin"), 0, "250"), Kit.Tile(Sprites.Get("icons/gift"), 3, "1"))
                .Padding(28),
            Kit.Caption("Watch a video to double the coins."),
            Kit.Row(Theme.Gap, Kit.VideoButton("x2").Grow(), Kit.PrimaryButton("Collect", popUp.Hide).Grow()));
        // Closing the pop-up and pressing Collect both lead to Hide, so either way only puts it
        // away and no reward is paid.
        return popUp.OnClose(popUp.Hide);
    }
}
