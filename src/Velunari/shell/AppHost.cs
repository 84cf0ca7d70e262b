namespace Velunari;

/// <summary>Starts the app: paths, log, settings, resources, the window, the scenes.</summary>
public static class AppHost
{
    public static int Run(string[] args)
    {
        Console.WriteLine("Velunari");
        return 0;
    }
}
