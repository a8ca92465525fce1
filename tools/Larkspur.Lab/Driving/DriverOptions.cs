using System.Globalization;

namespace Larkspur.Lab;

public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public DateTimeOffset StartTime { get; init; } = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The device's language, as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    public INetwork Network { get; init; } = new OfflineNetwork();

    /// <summary>Otherwise the driver closes every pack offer that the menu opens by itself.</summary>
    public bool LeavesOffersOpen { get; init; }

    /// <summary>The data folder to start from; a fresh one by default.</summary>
    public MemoryStore? Files { get; init; }

    /// <summary>A data folder on the real disk, to play on in place of <see cref="Files"/>.</summary>
    public FolderStore? RealFolder { get; init; }

    /// <summary>The content to load; the shipped content by default.</summary>
    public IFileStore? Content { get; init; }
}
