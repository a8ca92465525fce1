/*
 * Limits the heap before other threads start, then claims the data folder before the game runs;
 * any exception becomes exit code 1.
 */
using Larkspur.Desktop;
using Larkspur.Desktop.Platform;

NativeHeap.KeepSmall();
var folder = DataFolder.Locate();
using var log = new LogFile(folder);
try
{
    using var claim = DataFolder.Claim(folder);
    if (CompiledMethods.Remember(folder) is { } refusal)
    {
        log.Write(LogKind.Warning, refusal);
    }

    DesktopHost.Run(folder, log);
    return 0;
}
catch (Exception exception)
{
    return Failure.Report(exception, log);
}
