using System.Text;

namespace Larkspur.Engine.Platform;

/// <summary>
/// Runs slow writes one after another, off the calling thread. Of those waiting for one file, only the newest is made.
/// Each file keeps two buffers, one filling and one being written, so that a file stored again and again makes no garbage.
/// </summary>
internal sealed class BackgroundWriter(BackgroundWriter.Write write) : IThreadPoolWorkItem
{
    private readonly Dictionary<string, Pending> files = [];
    private readonly Queue<Pending> queue = [];
    private bool isDraining;
    private Exception? failure;

    internal delegate void Write(string path, ReadOnlySpan<byte> bytes);

    public void Add(string path, string text)
    {
        lock (queue)
        {
            var bytes = Take(path, Encoding.UTF8.GetByteCount(text));
            Encoding.UTF8.GetBytes(text, bytes);
        }
    }

    public void Add(string path, ReadOnlySpan<byte> bytes)
    {
        lock (queue)
        {
            bytes.CopyTo(Take(path, bytes.Length));
        }
    }

    /// <summary>Returns when nothing is waiting any more, and throws what a write threw unexpectedly.</summary>
    public void WaitUntilIdle()
    {
        lock (queue)
        {
            while (isDraining)
            {
                Monitor.Wait(queue);
            }

            if (failure is { } thrown)
            {
                failure = null;
                throw new IOException("A write in the background failed.", thrown);
            }
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            Pending next;
            byte[] bytes;
            int length;
            lock (queue)
            {
                if (!queue.TryDequeue(out next!))
                {
                    isDraining = false;
                    Monitor.PulseAll(queue);
                    return;
                }

                next.IsQueued = false;
                (bytes, length, next.Writing, next.Filling) = (next.Filling, next.Length, next.Filling, next.Writing);
            }

            try
            {
                write(next.Path, bytes.AsSpan(0, length));
            }
            catch (Exception exception)
            {
                lock (queue)
                {
                    failure ??= exception;
                }
            }
        }
    }

    // Called under the lock: the file's filling buffer, at least this long, queued for writing.
    private Span<byte> Take(string path, int length)
    {
        if (!files.TryGetValue(path, out var pending))
        {
            files[path] = pending = new Pending(path);
        }

        if (pending.Filling.Length < length)
        {
            pending.Filling = new byte[Math.Max(length, 2 * pending.Filling.Length)];
        }

        pending.Length = length;
        if (!pending.IsQueued)
        {
            pending.IsQueued = true;
            queue.Enqueue(pending);
        }

        if (!isDraining)
        {
            isDraining = true;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        return pending.Filling.AsSpan(0, length);
    }

    private sealed class Pending(string path)
    {
        public string Path { get; } = path;

        public byte[] Filling { get; set; } = [];

        public byte[] Writing { get; set; } = [];

        public int Length { get; set; }

        public bool IsQueued { get; set; }
    }
}
