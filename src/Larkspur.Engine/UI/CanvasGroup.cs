namespace Larkspur.Engine.UI;

/// <summary>Opacity and touch rules for a whole branch. The three are independent: an invisible group still blocks.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below ignore the finger but still keep it from what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the finger passes through the branch.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>Sets all three at once.</summary>
    public void SetShown(bool shown)
    {
        Alpha = shown ? 1 : 0;
        Interactable = BlocksTouches = shown;
    }
}
