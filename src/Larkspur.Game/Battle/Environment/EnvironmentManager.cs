namespace Larkspur.Game.Battle;

public sealed class EnvironmentManager : SingletonMono<EnvironmentManager>
{
    public static EnvironmentSettings activeEnvironment = null!;
}
