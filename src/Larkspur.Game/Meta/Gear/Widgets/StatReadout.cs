namespace Larkspur.Game.Meta;

/// <summary>One stat of a hero or a piece, with what the next level would add.</summary>
public sealed class StatReadout : Widget
{
    public StatType type;
    public Text valueText = null!;
    public Text gainText = null!;

    /// <summary>Attack speed is shown as it is; the other stats are rounded up.</summary>
    public void Show(float value, float? nextValue = null, string gainPrefix = "+")
    {
        valueText.Value = type == StatType.AtkSpeed ? Num.Text(value) : $"{Num.Ceil(value)}";
        var gain = Num.Ceil((nextValue ?? value) - value);
        gainText.Value = $"{gainPrefix}{gain}";
        gainText.Rect.SetActive(gain != 0);
    }
}
