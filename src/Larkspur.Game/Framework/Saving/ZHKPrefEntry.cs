using System.Text.Json.Serialization;

namespace Larkspur.Game.Framework;

/// <summary>One key and its value. An entry missing either, or holding one of the wrong type, is dropped as a whole.</summary>
public sealed class ZHKPrefEntry
{
    [JsonRequired]
    public string key = "";

    [JsonRequired]
    public string value = "";
}
