/*
 * Grades a log line; MemoryLog keeps the level beside its message.
 */
namespace Quellory.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
