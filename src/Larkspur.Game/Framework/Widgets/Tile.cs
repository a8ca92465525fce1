namespace Larkspur.Game.Framework;

/// <summary>A picture in a frame whose colour and corner mark tell its rarity.</summary>
public sealed class Tile : Widget
{
    public Shape Frame { get; internal set; } = null!;

    public Image Icon { get; internal set; } = null!;

    public Text Amount { get; internal set; } = null!;

    public Image Mark { get; internal set; } = null!;

    public void SetRarity(int rarity)
    {
        Frame.Color = Theme.RarityColor(rarity);
        Mark.Sprite = Sprites.Get(Theme.RarityMark(rarity));
    }
}
