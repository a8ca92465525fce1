namespace Larkspur.Game.Units;

/// <summary>What all units share.</summary>
public sealed class UnitsGlobalSetting : IChecked
{
    /// <summary>The colours of a side's health bars and of the circles under its units.</summary>
    public required Color allyColor;
    public required Color enemyColor;

    /// <summary>How long a health bar stays after a change; with 0 it stays for good.</summary>
    public required float timeVisible;

    /// <summary>How long a unit takes to turn round.</summary>
    public required float rotationDuration;

    /// <summary>How long one strike of the goddess's storm slows a unit.</summary>
    public required float goddessSlowDuration;

    public Color ColorOf(bool pc) => pc ? allyColor : enemyColor;

    public void Check(DataCheck check)
    {
        check.NotNegative(timeVisible);
        check.Positive(rotationDuration);
        check.Positive(goddessSlowDuration);
    }
}
