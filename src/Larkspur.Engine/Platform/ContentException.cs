namespace Larkspur.Engine.Platform;

/// <summary>Broken content or settings. The message is the one line that the player is shown.</summary>
public sealed class ContentException(string file, string field, string problem) : Exception($"{file}: {field}: {problem}");
