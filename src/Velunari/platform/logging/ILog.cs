/*
 * Takes text lines at two levels, such as saved pictures through Info and failed saves through
 * Error.
 */
namespace Velunari.Platform;

public interface ILog
{
    void Info(string line);
    void Error(string line);
}
