namespace Larkspur.Game.Sdk;

/// <summary>A way in which a real ad service lets the game down, for tests to ask for.</summary>
public enum AdFault
{
    None,
    NothingToLoad,
    DisplayFails,
}
