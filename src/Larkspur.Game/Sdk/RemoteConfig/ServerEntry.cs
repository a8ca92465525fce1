using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Larkspur.Game.Sdk;

/// <summary>One configuration or AB test, as the server sends it and as the cache keeps it.</summary>
public sealed class ServerEntry(JsonObject json)
{
    private const int DEFAULT_MATURATION_TIME = 7;

    public JsonObject Json => json;

    public string Id => json.Text("id");

    public string Name => json.Text("name");

    public bool IsConfig => json.Text("type") == "CONFIG";

    public bool IsAbTest => json.Text("type") == "ABTEST";

    public bool IsCanceled => json.Text("status") == "CANCELED";

    public bool IsForTestDevices => json.Text("device_id").Length > 0;

    /// <summary>The test still holds for this player: it is neither cancelled nor older than its maturation time.</summary>
    public bool IsValid
    {
        get
        {
            var start = json.Text("startTs");
            var hasOwnTime = double.TryParse(json.Text("maturationTime"), CultureInfo.InvariantCulture, out var days);
            return !IsCanceled && start.Length > 0
                && (Host.Now - DateUtils.ConvertInvariant(start)).TotalDays < (hasOwnTime ? days : DEFAULT_MATURATION_TIME);
        }
    }

    /// <summary>The remote keys that the entry sets; each value is a bool, a double or a text.</summary>
    public IEnumerable<(string Key, object Value)> Values =>
        json["params"] is JsonObject values ? values.Select(pair => (pair.Key, Unwrap(pair.Value)))
        : json.ContainsKey("param_name") ? [(json.Text("param_name"), Unwrap(json["param_value"]))]
        : [];

    public void StartNow() => json["startTs"] = DateUtils.ToInvariant(Host.Now);

    public QVABTest ToABTest() => new(
        Id,
        Name,
        json.Text("startTs"),
        json.Text("endTs"),
        json.Text("maturationTime"),
        json.Text("cohort"),
        json.Text("app_id"),
        json.Text("type"),
        json.Text("os"),
        json.Text("build"),
        json.Text("status"),
        json.Text("quality"),
        json.Text("lastUpdateUserId"),
        json.Text("updateTime"));

    public override string ToString() => json.ToJsonString();

    private static object Unwrap(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.True or JsonValueKind.False => value.GetValue<bool>(),
        JsonValueKind.Number when value.AsValue().TryGetValue(out double number) => number,
        _ => value?.ToString() ?? "",
    };
}
