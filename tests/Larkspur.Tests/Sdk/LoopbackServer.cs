using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Larkspur.Tests;

/// <summary>The publisher's server on a real socket. It computes each signature for itself and refuses a wrong one.</summary>
internal sealed class LoopbackServer : INetwork, IDisposable
{
    public const string SigningKey = "sixteen-char-key";
    public const string GeolocationKey = "geoKey123456789";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly HttpNetwork client = new();
    private readonly List<Task> underWay = [];

    public LoopbackServer()
    {
        listener.Start();
        Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>The body for a path and query; null refuses the request.</summary>
    public Func<string, string?> Answer { get; set; } = _ => "[]";

    /// <summary>The name under which the game must present the signing key; null for the one derived from the key.</summary>
    public string? KeyId { get; set; }

    /// <summary>Answers wait for this.</summary>
    public Task Delay { get; set; } = Task.CompletedTask;

    public ConcurrentQueue<(string Target, Dictionary<string, string> Headers)> Requests { get; } = [];

    public Task<string> Get(Uri address, IReadOnlyDictionary<string, string> headers)
    {
        var request = client.Get(address, headers);
        underWay.Add(request);
        return request;
    }

    /// <summary>Steps the game with every request answered in between, so that nothing depends on the machine's speed.</summary>
    public void Settle(Driver game)
    {
        for (var frame = 0; frame < 10; frame++)
        {
            Task.WaitAny(Task.WhenAll(underWay));
            game.Step();
        }
    }

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            _ = Reply(await listener.AcceptTcpClientAsync());
        }
    }

    private async Task Reply(TcpClient connection)
    {
        using var _ = connection;
        var reader = new StreamReader(connection.GetStream());
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        var headers = new Dictionary<string, string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            headers[line.Split(": ")[0]] = line.Split(": ", 2)[1];
        }

        Requests.Enqueue((target, headers));
        await Delay;
        var body = target.StartsWith("/v1/") && headers["Authorization"] != Authorization(Address + target) ? null : Answer(target);
        var head = $"HTTP/1.1 {(body == null ? "403 Forbidden" : "200 OK")}\r\nConnection: close\r\n\r\n";
        await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + body));
    }

    private string Authorization(string address)
    {
        var key = Encoding.ASCII.GetBytes(SigningKey);
        using var signer = new HMACSHA256(key);
        var token = Convert.ToBase64String(signer.ComputeHash(Encoding.ASCII.GetBytes(address))).TrimEnd('=');
        return $"HMAC {KeyId ?? Convert.ToHexString(MD5.HashData(key)).ToLowerInvariant()} {token}";
    }
}
