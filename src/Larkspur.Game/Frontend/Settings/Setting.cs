namespace Larkspur.Game.Frontend;

/// <summary>The names are part of the saved keys.</summary>
public enum Setting
{
    Sound,
    Music,
    Vibration,
}
