/*
 * Pairs a resource with its sprite, looked up through ResourceMethods.GetData.
 */
namespace Larkspur.Game.Framework;

public sealed class ResourceData
{
    public Sprite sprite = null!;
}
