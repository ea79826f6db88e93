/*
 * Severities in rising order: Log.Write compares them numerically with MinLevel, so reordering
 * changes filtering.
 */
namespace Engine.Core;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
