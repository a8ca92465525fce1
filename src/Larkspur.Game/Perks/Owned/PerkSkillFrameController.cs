namespace Larkspur.Game.Perks;

/// <summary>An owned perk on the HUD. It stays hidden until it is given one.</summary>
public sealed class PerkSkillFrameController : Widget
{
    public Image perkImage = null!;
    public Graphic background = null!;
    public PerkDetailsPopup details = null!;

    private PerkRarityCombo perk = null!;

    public void Init(Sprite sprite, PerkRarityCombo combo)
    {
        perk = combo;
        perkImage.Sprite = sprite;
        background.Color = combo.Color;
        Rect.SetActive(true);
        Rect.LocalScale = Vector3.Zero;
        Rect.ScaleTo(1, 0.3f).Eased(Ease.OutBack).RealTime();
    }

    public void OpenSkillDetails() => details.Show(perk);
}
