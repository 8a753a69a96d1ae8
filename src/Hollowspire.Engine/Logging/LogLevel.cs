/*
 * LogWriter prefixes warnings and errors by this, leaving Info bare.
 */
namespace Hollowspire.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
