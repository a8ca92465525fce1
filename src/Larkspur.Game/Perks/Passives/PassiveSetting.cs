namespace Larkspur.Game.Perks;

/// <summary>How one type of passive is shown.</summary>
public sealed class PassiveSetting
{
    public required PassiveType type;
    public string passiveName = null!;

    /// <summary>A text key. In its text "$" stands for the value, times 100 if the text holds a percent sign.</summary>
    public string description = null!;

    public Sprite icon = null!;

    /// <summary>The words say which way the value goes, so it is shown without a sign.</summary>
    public string Describe(float value)
    {
        var text = Texts.Get(description);
        return text.Replace("$", Math.Abs(text.Contains('%') ? value * 100 : value).ToString("0.##", Host.Culture));
    }
}
