using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Larkspur.Desktop.Platform;
using Raylib_cs;

namespace Larkspur.Desktop.Windowing;

/// <summary>Listens to raylib's messages, which are its only way of telling that there is no display or no real audio device.</summary>
internal static unsafe class WindowLibraryLog
{
    /// <summary>The numbers mean: no OpenGL, too old a version, no fitting pixel format.</summary>
    private static readonly string[] DriverFailures =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    private static LogFile? log;

    /// <summary>Without a device the audio library opens a dummy one and reports success.</summary>
    public static bool HasDummyAudio { get; private set; }

    public static void Connect(LogFile file)
    {
        log = file;
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        if (level >= (int)TraceLogLevel.Warning)
        {
            OnWarning(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
        else if (new string(format).Contains("miniaudio |", StringComparison.Ordinal))
        {
            HasDummyAudio = Logging.GetLogMessage((nint)format, (nint)arguments).EndsWith("Null", StringComparison.Ordinal);
        }
    }

    private static void OnWarning(string message)
    {
        log!.Write(LogKind.Warning, message);

        // The library would carry on without a window and crash, and no exception can pass through it.
        if (!Raylib.IsWindowReady() && WhyNoWindow(message) is { } reason)
        {
            Environment.Exit(Failure.Report(new StartException(reason), log));
        }
    }

    private static string? WhyNoWindow(string warning)
    {
        if (warning == "GLFW: Failed to initialize GLFW")
        {
            return "there is no display to open a window on.";
        }

        return DriverFailures.Any(failure => warning.StartsWith(failure, StringComparison.Ordinal))
            ? "the graphics driver could not open a window with OpenGL 3.3."
            : null;
    }
}
