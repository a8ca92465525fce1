namespace Larkspur.Game.Perks;

/// <summary>How one type of passive is shown.</summary>
public sealed class PassiveSetting
{
    public required PassiveType type;
    public string passiveName = null!;

    /// <summary>Its text takes the value as {0}.</summary>
    public string description = null!;

    public Sprite icon = null!;

    /// <summary>The value is a fraction, and is shown as a percentage.</summary>
    public bool isFraction;

    /// <summary>The translated description with the value in it. The text says which way it goes, so no sign is shown.</summary>
    public string Describe(float value) =>
        Texts.Format(description, Math.Abs(isFraction ? value * 100 : value).ToString("0.##", Host.Culture));
}
