/*
 * Tells the host and the listeners of Log.Written how to treat a message.
 */
namespace Larkspur.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
