namespace Larkspur.Engine.Platform;

/// <summary>A device with no connection: what a host gets unless it asks for the real network.</summary>
public sealed class OfflineNetwork : INetwork
{
    public Task<string> Get(Uri address, IReadOnlyDictionary<string, string> headers) =>
        Task.FromException<string>(new HttpRequestException("The device is offline."));
}
