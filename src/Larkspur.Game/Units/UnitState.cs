namespace Larkspur.Game.Units;

/// <summary>The animator receives the number. Only <see cref="Idle"/> leads out of <see cref="Dead"/>.</summary>
public enum UnitState
{
    Idle = 0,
    Moving = 1,
    Attack = 2,
    LookForTarget = 3,
    Dead = 4,
    Victory = 5,
    Stun = 6,
}
