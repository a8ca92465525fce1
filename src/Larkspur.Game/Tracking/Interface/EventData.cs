namespace Larkspur.Game.Tracking;

/// <summary>One use of the interface. A screen is null while none has registered under its name.</summary>
public sealed record EventData(
    TrackableAbstract? SourceScreen,
    string SourceElementName,
    TrackableAbstract? CurrentScreen,
    string CurrentElementName,
    Status Status,
    InteractableType Type,
    GameMode CurrentGameMode);
