namespace Larkspur.Tests;

/// <summary>A bare engine and a journal of what happened in it.</summary>
public abstract class EngineTest : IDisposable
{
    protected Driver Engine { get; } = Driver.Bare();

    protected List<string> Journal { get; } = [];

    public void Dispose() => Engine.Dispose();

    private protected Probe NewProbe(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Probe(name, Journal));

    /// <summary>Checks what was written since the last check, leaving out the lines that contain a skipped word.</summary>
    protected void AssertJournal(string expected, params string[] skipped)
    {
        Assert.Equal(expected, string.Join(", ", Journal.Where(line => !skipped.Any(line.Contains))));
        Journal.Clear();
    }
}
