namespace Larkspur.Game.Framework;

public sealed class ZHKPrefEntry
{
    public string key = "";
    public string value = "";
}
