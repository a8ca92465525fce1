namespace Larkspur.Lab;

public enum Skill
{
    /// <summary>Merges when it can, places sensibly and spends its tokens.</summary>
    Good,

    /// <summary>Drags its offers anywhere, and sometimes rerolls.</summary>
    Random,

    /// <summary>Only presses the fight button.</summary>
    Idle,
}
