/*
 * Hands the command-line arguments to AppHost.Run and returns its result as exit code.
 */
using Velunari.Shell;

namespace Velunari;

public static class Program
{
    public static int Main(string[] args) => AppHost.Run(args);
}
