namespace Larkspur.Game.Units;

/// <summary>What is seen where a projectile lands.</summary>
public enum ImpactLook
{
    Spark,
    Magic,
    Fire,
    Rock,
    Splash,
    Frost,
}
