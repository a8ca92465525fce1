/*
 * Names the platforms of ad units; IOS is the zero value.
 */
namespace Larkspur.Game.Sdk;

public enum QVPlatform
{
    IOS,
    Android,
}
