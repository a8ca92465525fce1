/*
 * Tells how far start-up has got; COMPLETED covers failure too.
 */
namespace Larkspur.Game.Sdk;

public enum InitializationStatus
{
    NOT_INITIALIZED,
    IN_PROGRESS,
    COMPLETED,
}
