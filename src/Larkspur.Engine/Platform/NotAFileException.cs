namespace Larkspur.Engine.Platform;

/// <summary>What stands under a file's name is something else, such as a folder or a named pipe, and is not opened.</summary>
public sealed class NotAFileException(string message) : IOException(message);
