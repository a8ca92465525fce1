using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Larkspur.Game.Sdk;

/// <summary>The server's last configurations and the player's AB test, kept between launches.</summary>
public sealed class RemoteConfigCache
{
    public const string FileName = "remoteConfig.json";

    /// <summary>A cache without entries. An empty object would read as a file emptied from outside.</summary>
    private const string Empty = """{"":{}}""";

    [ProcessWide]
    private static readonly JsonSerializerOptions Reading = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    public List<ServerEntry> Configs { get; set; } = [];

    public ServerEntry? AbTest { get; set; }

    /// <summary>A cache that cannot be read is an empty one; the file is set aside.</summary>
    public static RemoteConfigCache Load()
    {
        var stored = StoredJson.Load<Dictionary<string, JsonObject>>(Host.Files, FileName, FileName, backup: null, Reading) ?? [];
        var entries = stored.Values.Select(json => new ServerEntry(json)).ToList();
        return new RemoteConfigCache
        {
            Configs = entries.FindAll(entry => entry.IsConfig),
            AbTest = entries.FindLast(entry => entry.IsAbTest),
        };
    }

    public static void CreateIfMissing() => TryFile(() =>
    {
        if (!Host.Files.Exists(FileName))
        {
            Host.Files.ReplaceText(FileName, Empty);
        }
    });

    public void Save()
    {
        var stored = new JsonObject();
        foreach (var entry in Configs.Append(AbTest).OfType<ServerEntry>())
        {
            stored[entry.Name] = entry.Json.DeepClone();
        }

        TryFile(() => Host.Files.ReplaceText(FileName, stored.Count == 0 ? Empty : stored.ToJsonString()));
    }

    private static void TryFile(Action access)
    {
        try
        {
            access();
            Host.WriteFailures.Worked(FileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Host.WriteFailures.Failed(FileName, $"Could not write {Host.Files.FullPath(FileName)}: {exception.Message}");
        }
    }
}
