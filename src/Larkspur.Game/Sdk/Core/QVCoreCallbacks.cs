/*
 * Adds to the shared module callbacks one delegate for the removal of ads.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVCoreCallbacks : QVModuleCallbacks
{
    public Action? OnAdsRemoved;
}
