using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Larkspur.Desktop.Platform;
using Raylib_cs;

namespace Larkspur.Desktop.Windowing;

/// <summary>Listens to raylib's messages, which are its only way of telling that there is no display or no real audio device.</summary>
internal static unsafe class WindowLibraryLog
{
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
        var pattern = new string(format);
        if (pattern.Contains("miniaudio |", StringComparison.Ordinal))
        {
            HasDummyAudio = Logging.GetLogMessage((nint)format, (nint)arguments).EndsWith("Null", StringComparison.Ordinal);
        }
        else if (level >= (int)TraceLogLevel.Warning)
        {
            log!.Write(LogKind.Warning, Logging.GetLogMessage((nint)format, (nint)arguments));
        }

        var reason = pattern switch
        {
            "GLFW: Failed to initialize GLFW" => "there is no display to open a window on.",
            "GLFW: Failed to initialize Window" => "the graphics driver could not open a window with OpenGL 3.3.",
            _ => null,
        };

        // The library would carry on without a window and crash, and no exception can pass through it.
        if (reason is not null)
        {
            Environment.Exit(Failure.Report(new StartException(reason), log!));
        }
    }
}
