namespace Larkspur.Game.Sdk;

public sealed class QVModuleInfo
{
    public string Id = "";
    public string Name = "";
    public string Version = "1.0.0";
}
