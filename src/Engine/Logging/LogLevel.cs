/*
 * Grades log entries by severity, declared from least to most serious.
 */
namespace SizzleStreet.Engine;

public enum LogLevel
{
    Debug,
    Warning,
    Error,
}
