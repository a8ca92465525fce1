/*
 * Adds show requests and consent updates to the module callbacks.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVGdprCallbacks : QVModuleCallbacks
{
    public Action? Show;
    public Action<QVGDPRStatus>? OnConsentUpdated;
}
