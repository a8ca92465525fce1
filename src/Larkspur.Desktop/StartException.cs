namespace Larkspur.Desktop;

/// <summary>This machine cannot run the game just now. The message is the one line that the player is shown.</summary>
internal sealed class StartException(string reason) : Exception(reason);
