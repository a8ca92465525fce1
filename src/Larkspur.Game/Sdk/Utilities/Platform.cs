/*
 * Lists the platforms that CurrentPlatform.Is can be asked about; only Android answers true.
 */
namespace Larkspur.Game.Sdk;

public enum Platform
{
    Android,
    IOS,
    FireOS,
    Editor,
}
