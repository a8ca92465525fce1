namespace Larkspur.Lab;

/// <summary>The command line is wrong. The message is shown above the command's usage.</summary>
public sealed class UsageException(string message) : Exception(message);
