/*
 * Lets callers report ordinary and error lines without knowing where they end up.
 */
namespace Velunari.Platform.Logging;

public interface ILog
{
    void Info(string line);
    void Error(string line);
}
