/*
 * Turns a component's lifecycle calls into entries of the form "name event", so that tests can
 * compare the order of calls across several objects.
 */
namespace Larkspur.Tests;

/// <summary>Writes each call it hears into a shared journal.</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    public Action? EachFrame { get; set; }

    protected override void OnCreate() => journal.Add($"{name} created");

    protected override void OnActivate() => journal.Add($"{name} activated");

    protected override void OnFirstFrame() => journal.Add($"{name} first");

    protected override void OnFrame()
    {
        // Noted before the hook runs, so the entry stands even when the hook throws.
        journal.Add($"{name} frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => journal.Add($"{name} late");

    protected override void OnDeactivate() => journal.Add($"{name} deactivated");

    protected override void OnDestroy() => journal.Add($"{name} destroyed");
}
