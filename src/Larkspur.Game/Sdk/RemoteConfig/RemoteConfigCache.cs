using System.Text.Json.Nodes;

namespace Larkspur.Game.Sdk;

/// <summary>The server's last configurations and the player's AB test, kept between launches.</summary>
public sealed class RemoteConfigCache
{
    public const string FileName = "remoteConfig.json";

    public List<ServerEntry> Configs { get; set; } = [];

    public ServerEntry? AbTest { get; set; }

    /// <summary>A cache that cannot be read is an empty one.</summary>
    public static RemoteConfigCache Load()
    {
        var text = "{}";
        TryFile(() => text = Host.Files.Exists(FileName) ? Host.Files.ReadText(FileName) : text);
        if (OutsideJson.Parse(text) is not JsonObject stored)
        {
            Log.Warning($"{FileName} cannot be read; starting with an empty cache.");
            return new RemoteConfigCache();
        }

        var entries = stored.Select(pair => pair.Value).OfType<JsonObject>().Select(json => new ServerEntry(json)).ToList();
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
            Host.Files.ReplaceText(FileName, """{"":{}}""");
        }
    });

    public void Save()
    {
        var stored = new JsonObject();
        foreach (var entry in Configs.Append(AbTest).OfType<ServerEntry>())
        {
            stored[entry.Name] = entry.Json.DeepClone();
        }

        TryFile(() => Host.Files.ReplaceText(FileName, stored.ToJsonString()));
    }

    private static void TryFile(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not use {Host.Files.FullPath(FileName)}: {exception.Message}");
        }
    }
}
