/*
 * Selects the environment of an AttributionSetup, which is Sandbox unless one is set.
 */
namespace Larkspur.Game.Sdk;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
