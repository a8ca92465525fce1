/*
 * Offers two logging choices; an unset field means None.
 */
namespace Larkspur.Game.Sdk;

public enum LogLevel
{
    None,
    Verbose,
}
