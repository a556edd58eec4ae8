/*
 * Ordered by rising severity; Log drops only Message and Warning while LogEnabled is false.
 */
namespace Tarnvale.Engine.Platform;

public enum LogLevel
{
    Message,
    Warning,
    Error,
    Exception,
}
