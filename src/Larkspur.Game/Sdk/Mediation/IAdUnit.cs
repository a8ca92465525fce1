namespace Larkspur.Game.Sdk;

/// <summary>A running ad unit of the ad service.</summary>
public interface IAdUnit
{
    QVAdType Type { get; }

    /// <summary>A request made now would put an ad on screen.</summary>
    bool IsReady { get; }

    bool IsShowing { get; }
}
