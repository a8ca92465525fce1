namespace Larkspur.Game.Sdk;

/// <summary>What the loading screen does when it closes.</summary>
public enum LoadedAction
{
    LoadNextScene,
    ClosePanel,
}
