/*
 * Rewrites the Text on its own object each frame with whatever the given report function returns.
 * The two static functions supply such reports: one walks the module tree from QVCore down, the
 * other lists the remote values under the current AB test.
 */
namespace Larkspur.Game.Sdk;

/// <summary>Keeps a text up to date with what the SDK knows, for as long as it can be seen.</summary>
internal sealed class DebugReport(Func<string> report) : Component
{
    public static string Modules() => string.Join('\n', Describe(QVCore.Instance, depth: 0));

    public static string RemoteValues() => string.Join('\n', QVRemoteConfigManager.Instance.ValuesDictionary
        .Select(pair => $"{pair.Key} = <b>{pair.Value}</b>")
        .Prepend($"AB test: <b>{QVRemoteConfig.CurrentABTest?.Name ?? "none"}</b>"));

    protected override void OnFrame() => Owner.Require<Text>().Value = report();

    /// <summary>
    /// Puts a module's own line before those of its children, depth first. Each level indents by
    /// six non-breaking spaces, so a grandchild of the core gets twelve.
    /// </summary>
    private static IEnumerable<string> Describe(QVModule module, int depth)
    {
        // The order of the cases matters: a switched-off module reads "off" whatever its other
        // states, and COMPLETED means "failed" only because initialized modules were caught before
        // it.
        var (state, color) = module switch
        {
            { IsSwitchedOff: true } => ("off", Theme.Stone),
            { IsInitialized: true } => ("ready", Theme.Green),
            { InitializationStatus: InitializationStatus.COMPLETED } => ("failed", Theme.Red),
            _ => ("waiting", Theme.Gold),
        };
        return module.SubModules.SelectMany(child => Describe(child, depth + 1))
            .Prepend($"{new string('\u00a0', depth * 6)}{module.ModuleInfo.Name}  <color={color.ToHex()}><b>{state}</b></color>");
    }
}
