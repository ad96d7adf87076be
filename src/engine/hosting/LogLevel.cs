/*
 * Grades each message that Log hands to the listeners of Written.
 */
namespace Wheelhouse.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
