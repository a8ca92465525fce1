namespace Larkspur.Game.Frontend;

/// <summary>A banner's contents. Without an icon it keeps that of the banner before.</summary>
public sealed record Notification(string Title, string Description, Sprite? Icon, float Duration);
