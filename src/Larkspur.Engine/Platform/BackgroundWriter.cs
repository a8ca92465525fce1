namespace Larkspur.Engine.Platform;

/// <summary>Runs slow writes one after another, off the calling thread. Of those waiting for one file, only the newest is made.</summary>
internal sealed class BackgroundWriter(Action<string, string> write)
{
    private readonly Dictionary<string, string> waiting = [];
    private Task queue = Task.CompletedTask;

    public void Add(string path, string text)
    {
        lock (waiting)
        {
            if (!waiting.ContainsKey(path))
            {
                queue = queue.ContinueWith(_ => WriteNewest(path), TaskScheduler.Default);
            }

            waiting[path] = text;
        }
    }

    public void WaitUntilIdle() => queue.Wait();

    private void WriteNewest(string path)
    {
        string? text;
        lock (waiting)
        {
            waiting.Remove(path, out text);
        }

        write(path, text!);
    }
}
