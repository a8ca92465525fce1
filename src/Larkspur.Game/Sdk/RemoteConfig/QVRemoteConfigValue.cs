/*
 * One default: name is the key, value its text, converted when read.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVRemoteConfigValue
{
    public string name = null!;
    public string value = null!;
}
