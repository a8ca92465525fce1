namespace Larkspur.Game.Sdk;

/// <summary>One page of the debug console.</summary>
public sealed record DebugElement(string moduleName, Func<Rect> debugPanel);
