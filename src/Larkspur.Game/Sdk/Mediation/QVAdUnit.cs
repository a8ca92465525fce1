namespace Larkspur.Game.Sdk;

/// <summary>An ad unit as the service's settings describe it.</summary>
public class QVAdUnit
{
    public string unitId = null!;
    public QVAdType adType;
    public QVPlatform platform = QVPlatform.Android;
}
