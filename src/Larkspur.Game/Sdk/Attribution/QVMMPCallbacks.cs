/*
 * Carries deep links and attribution changes from QVAdjust to listeners.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVMMPCallbacks : QVModuleCallbacks
{
    public Action<string>? OnDeferredDeepLink;
    public Action<QVAttributionInfo>? OnAttributionChanged;
}
