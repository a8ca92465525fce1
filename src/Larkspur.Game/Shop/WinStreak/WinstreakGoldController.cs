namespace Larkspur.Game.Shop;

/// <summary>The label of what one step of the streak pays.</summary>
public sealed class WinstreakGoldController : Component
{
    public int index;
    public Text goldAmountText = null!;

    protected override void OnFirstFrame() => goldAmountText.Value = $"{GameSettings.Instance.winstreakSetting.GetGoldAt(index)}";
}
