namespace Larkspur.Game.Framework;

public static partial class Kit
{
    /// <summary>The largest text: white and outlined.</summary>
    public static Text Title(string text = "", float size = 88) => Text(text, Theme.LightText(size));

    /// <summary>White and outlined.</summary>
    public static Text Heading(string text = "", float size = 56) => Text(text, Theme.LightText(size));

    /// <summary>White and outlined, for art and night panels.</summary>
    public static Text LightLabel(string text = "", float size = 40) => Text(text, Theme.LightText(size));

    /// <summary>Dark, for parchment.</summary>
    public static Text Label(string text = "", float size = 40) => Text(text, Theme.DarkText(size));

    /// <summary>Small and muted, for parchment.</summary>
    public static Text Caption(string text = "", float size = 32) => Label(text, size).Tint(Theme.MutedInk);

    /// <summary>A text in any style. Keys written as #Key# are translated, and again when the language changes.</summary>
    public static Text Text(string text, TextStyle style)
    {
        var label = New<Text>("Text").Restyle(style);
        label.Value = text;
        if (text.Contains('#'))
        {
            label.Rect.Add<TranslationHandler>();
        }

        return label;
    }

    /// <summary>A title on a banner with folded tails.</summary>
    public static Ribbon Ribbon(string title = "", Color? color = null, float width = 760)
    {
        var ribbon = New<Ribbon>("Ribbon").Tint(color ?? Theme.Blue).Size(width, 128);
        ribbon.Label = Heading(title, 60).OneLine().In(ribbon).Fill(96, 8, 96, 20);
        return ribbon;
    }
}
