using System.Runtime.ExceptionServices;

namespace Larkspur.Engine.Drawing;

/// <summary>
/// Shares independent pieces of a frame's drawing out over the processors, the calling thread among them, and returns when
/// every piece is done. Its threads wait between frames, so sharing work out allocates nothing.
/// </summary>
/// <remarks>It holds threads and no state of a run, so it outlives a boot.</remarks>
[ProcessWide]
internal static class SharedWork
{
    // The software driver draws on threads of its own, and a busy machine wakes a sleeping thread late: a few helpers do.
    private static readonly int HelperCount = Math.Clamp(Environment.ProcessorCount - 1, 0, 5);
    private static readonly SemaphoreSlim Wake = new(0);
    private static readonly ManualResetEventSlim Done = new(false);
    private static bool isStarted;
    private static int isBusy;
    private static Action<int>? work;
    private static int pieces;
    private static int next;
    private static int working;
    private static ExceptionDispatchInfo? failure;

    /// <summary>How many pieces are worth making of a task, so that each processor can take a few of them.</summary>
    public static int PiecesWorthMaking => (HelperCount + 1) * 4;

    /// <summary>
    /// Calls <paramref name="piece"/> once for each number below <paramref name="count"/>, in any order and on any thread.
    /// The first exception is thrown here once all pieces have stopped.
    /// </summary>
    public static void Run(int count, Action<int> piece)
    {
        // Work shared out from inside a piece, or from another thread meanwhile, is done where it is asked for.
        var helpers = Math.Min(HelperCount, count - 1);
        if (helpers <= 0 || Interlocked.CompareExchange(ref isBusy, 1, 0) != 0)
        {
            for (var i = 0; i < count; i++)
            {
                piece(i);
            }

            return;
        }

        Start();
        (work, pieces, next, failure, working) = (piece, count, 0, null, helpers + 1);
        Done.Reset();
        Wake.Release(helpers);
        Take();
        Done.Wait();
        var failed = failure;
        work = null;
        Volatile.Write(ref isBusy, 0);
        failed?.Throw();
    }

    private static void Start()
    {
        if (isStarted)
        {
            return;
        }

        isStarted = true;
        for (var i = 0; i < HelperCount; i++)
        {
            new Thread(Help) { IsBackground = true, Name = "Drawing helper" }.Start();
        }
    }

    private static void Help()
    {
        while (true)
        {
            Wake.Wait();
            Take();
        }
    }

    private static void Take()
    {
        try
        {
            for (var i = Interlocked.Increment(ref next) - 1; i < pieces; i = Interlocked.Increment(ref next) - 1)
            {
                work!(i);
            }
        }
        catch (Exception exception)
        {
            Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(exception), null);
            Volatile.Write(ref next, pieces);
        }
        finally
        {
            if (Interlocked.Decrement(ref working) == 0)
            {
                Done.Set();
            }
        }
    }
}
