using System.Globalization;

namespace Larkspur.Engine.Platform;

/// <summary>Everything the game gets from outside. The desktop fills it with the real things, the lab with fakes.</summary>
public sealed record HostServices
{
    public required TimeProvider Clock { get; init; }

    public required CultureInfo Culture { get; init; }

    public required Random Random { get; init; }

    /// <summary>The player's data folder.</summary>
    public required IFileStore Files { get; init; }

    /// <summary>The shipped content folder.</summary>
    public required IFileStore Content { get; init; }

    public required IDevice Device { get; init; }

    public INetwork Network { get; init; } = new OfflineNetwork();

    public Hardware Hardware { get; init; } = new();

    public required Action<LogKind, string> Log { get; init; }
}
