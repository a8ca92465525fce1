namespace Larkspur.Game.Meta;

/// <summary>One of a piece's passives, faded while the piece is not rare enough for it.</summary>
public sealed class PopupGearPassiveDisplay : Widget
{
    public CanvasGroup canvasGroup = null!;
    public Image lockIcon = null!;
    public Text passiveDesc = null!;
    public Rarity rarity;

    public void Init(GearData gear, IPassive passive)
    {
        var isLocked = gear.Rarity < rarity;
        canvasGroup.Alpha = isLocked ? 0.5f : 1;
        lockIcon.Sprite = Sprites.Get(isLocked ? "icons/lock" : "icons/check");
        passiveDesc.Value = passive.DescriptionText;
    }
}
