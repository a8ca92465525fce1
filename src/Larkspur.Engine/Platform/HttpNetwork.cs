namespace Larkspur.Engine.Platform;

/// <summary>The real network. It opens nothing until the first request.</summary>
public sealed class HttpNetwork : INetwork
{
    private const int LargestAnswer = 1 << 20;
    private const int PatienceSeconds = 20;

    private readonly Lazy<HttpClient> client = new(() => new HttpClient
    {
        Timeout = TimeSpan.FromSeconds(PatienceSeconds),
        MaxResponseContentBufferSize = LargestAnswer,
    });

    // Off the main thread from the start: making the client and looking up a proxy would cost a frame.
    public Task<string> Get(Uri address, IReadOnlyDictionary<string, string> headers) => Task.Run(async () =>
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        foreach (var (name, value) in headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                // Headers such as Content-Type can only travel with a body, so they get an empty one.
                request.Content ??= new ByteArrayContent([]);
                request.Content.Headers.TryAddWithoutValidation(name, value);
            }
        }

        using var response = await client.Value.SendAsync(request);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    });
}
