namespace Larkspur.Game.Frontend;

/// <summary>A bar between the numbers of a level and the next.</summary>
public sealed class ProgressBarUI : Widget
{
    public Graphic uiFillImage = null!;
    public Text uiStartText = null!;
    public Text uiEndText = null!;

    public void SetLevelTexts(int level) => (uiStartText.Value, uiEndText.Value) = ($"{level}", $"{level + 1}");

    protected override void OnFirstFrame()
    {
        uiFillImage.FillAmount = 0;
        SetLevelTexts(SaveUtils.CurrentLevel);
    }
}
