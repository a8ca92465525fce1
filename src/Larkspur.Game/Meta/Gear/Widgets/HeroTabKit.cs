namespace Larkspur.Game.Meta;

/// <summary>The pieces that the hero tab and its pop-ups share.</summary>
internal static class HeroTabKit
{
    /// <summary>Damage, health and attack speed, to be put in a row.</summary>
    public static List<StatReadout> Stats() =>
    [
        Stat(StatType.AtkDmg, "icons/damage", "#HeroStatDamage#"),
        Stat(StatType.MaxHealth, "icons/heart", "#HeroStatHealth#"),
        Stat(StatType.AtkSpeed, "icons/attack-speed", "#HeroStatAttackTime#"),
    ];

    /// <param name="onClick">The upgrade itself.</param>
    /// <param name="subject">What sparkles when it succeeds.</param>
    public static LevelUpButton Upgrade(Action onClick, IWidget subject)
    {
        var button = PriceButton("#ButtonUpgrade#", onClick, out _, out var price);
        return button.Rect.Add(new LevelUpButton { face = button.Face, textUpgradePrice = price, sparkles = Kit.Sparkles().In(subject) });
    }

    /// <summary>A green button with a price under its caption.</summary>
    public static KitButton PriceButton(string text, Action onClick, out Text caption, out Text price)
    {
        var button = Kit.GreenButton(text, onClick).Height(152);
        caption = button.Label.Restyle(Theme.LightText(38)).OneLine().DockTop(52, 24, 14);
        price = Kit.LightLabel("", 46).OneLine().DockBottom(64, 24, 24).In(button);
        return button;
    }

    /// <summary>The player's stock of a currency, for pop-ups that cover the header.</summary>
    public static BlueprintDisplay Stock(ResourceType type)
    {
        var pill = Kit.Pill(width: 230);
        pill.Icon.Size(76);
        return pill.Rect.Add(new BlueprintDisplay { blueprintType = type, icon = pill.Icon, amount = pill.Label });
    }

    /// <summary>A pedestal with a hero on it. Its centre is where the feet stand.</summary>
    public static Rect Pedestal(float heroScale, out HeroPortrait portrait)
    {
        var picture = Sprites.Get("pictures/pedestal");
        var size = picture.Size * heroScale * 0.33f;
        portrait = Kit.Empty("Hero").CenteredAt(Anchor.Center).Add(new HeroPortrait { PixelsPerUnit = heroScale });
        var stone = Kit.Image(picture).Size(size.X, size.Y).At(Anchor.Center).Pivot(picture.Pivot / picture.Size);
        return Kit.Empty("Pedestal").With(stone, portrait);
    }

    private static StatReadout Stat(StatType type, string icon, string caption)
    {
        var readout = Kit.Shape(Theme.Night, 28).Outlined(5).Height(112).Grow().Rect.Add(new StatReadout { type = type });
        return readout.With(
            Kit.Icon(icon, 68).At(Anchor.Left, 10),
            Kit.LightLabel(caption, 28).OneLine().Tint(Theme.LightBlue).Fill(78, 8, 12, 66),
            Kit.Row(8, readout.valueText = Kit.LightLabel("", 44).OneLine(), readout.gainText = Gain()).Fill(78, 42, 12, 10));
    }

    private static Text Gain() => Kit.LightLabel("", 32).OneLine().Tint(Color.Hex("#93dd7c"));
}
