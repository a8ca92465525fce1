namespace Larkspur.Game.Framework;

public class KitButton : Button
{
    /// <summary>Set its colour to recolour the button.</summary>
    public Shape Face { get; internal set; } = null!;

    public Text Label { get; internal set; } = null!;

    /// <summary>Inactive on a button that was made without an icon.</summary>
    public Image Icon { get; internal set; } = null!;

    public KitButton TextSize(float size)
    {
        Label.Style = Theme.LightText(size);
        Icon.Size(size * 1.4f);
        return this;
    }

    /// <summary>The compact form, for list rows and shop tiles.</summary>
    public KitButton Small(float width = 260)
    {
        Face.Raised(10, 8).Rounded(28).Shadow = 5;
        return TextSize(38).Size(width, 96).Padding(new Insets(16, 6, 16, 14));
    }
}
