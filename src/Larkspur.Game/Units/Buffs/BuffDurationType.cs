namespace Larkspur.Game.Units;

public enum BuffDurationType
{
    Temporary = 0,

    /// <summary>Lasts until it is removed.</summary>
    Permanent = 1,
}
