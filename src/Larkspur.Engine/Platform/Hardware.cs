using System.Runtime.InteropServices;

namespace Larkspur.Engine.Platform;

/// <summary>What the machine says about itself. A figure that it does not tell is 0.</summary>
public sealed record Hardware
{
    public string Model { get; init; } = "Virtual device";

    public string Kind { get; init; } = "Desktop";

    /// <summary>Never the machine's own name, which often holds its owner's and would end up in logs.</summary>
    public string Name { get; init; } = "Computer";

    /// <summary>Such as "Linux OS 6.8": the version is the third word.</summary>
    public string OperatingSystem { get; init; } = "Virtual OS 1.0";

    public int MemoryMegabytes { get; init; }

    public int GraphicsMemoryMegabytes { get; init; }

    public int ProcessorCount { get; init; }

    public int ProcessorMegahertz { get; init; }

    public static Hardware OfThisMachine()
    {
        var family = System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "Mac" : "Linux";
        return new Hardware
        {
            Model = $"{family} {RuntimeInformation.OSArchitecture}",
            OperatingSystem = $"{family} OS {Environment.OSVersion.Version}",
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            ProcessorCount = Environment.ProcessorCount,
        };
    }
}
