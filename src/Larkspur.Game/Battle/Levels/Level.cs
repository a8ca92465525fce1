namespace Larkspur.Game.Battle;

public sealed class Level
{
    public LoopPoint loopPointLevel;
}
