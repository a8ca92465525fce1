/*
 * Adds a request to show the question to the module callbacks.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVATTCallbacks : QVModuleCallbacks
{
    public Action? Show;
}
