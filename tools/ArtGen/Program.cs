/*
 * Command-line entry point that picks a verb from the first argument and turns the outcome into an
 * exit code: 0 for success, 1 for a failure, 2 for bad usage. Generate finds the art sets by
 * reflection and paints them in parallel into one shared ArtOutput, while the two review verbs go
 * to Sheets.
 */
using System.Diagnostics;
using System.Reflection;
using ArtGen.Core;
using ArtGen.Review;

namespace ArtGen;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0) return Usage();
        try
        {
            // Arm order matters: a review verb with the wrong number of arguments fails its guard
            // and falls through to the usage text instead of being reported as unknown.
            return args[0] switch
            {
                "generate" => Generate(args),
                "contact-sheets" when args.Length == 3 => Sheets.ContactSheets(args[1], args[2]),
                "preview" when args.Length == 3 => Sheets.Preview(args[1], args[2]),
                "contact-sheets" or "preview" => Usage(),
                _ => Unknown(args[0]),
            };
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"ArtGen failed: {e}");
            return 1;
        }
    }

    private static int Usage()
    {
        Console.Error.WriteLine("usage: ArtGen generate <outDir> [--only name,name]");
        Console.Error.WriteLine("       ArtGen contact-sheets <resourceDir> <outDir>");
        Console.Error.WriteLine("       ArtGen preview <resourceDir> <out.png>");
        return 2;
    }

    private static int Unknown(string verb)
    {
        Console.Error.WriteLine($"unknown command '{verb}'");
        return 2;
    }

    private static int Generate(string[] args)
    {
        var outDir = args.Length > 1 ? args[1] : "art";
        // Null means no filter, so every set found is painted.
        HashSet<string>? only = null;
        var i = Array.IndexOf(args, "--only");
        if (i >= 0 && i + 1 < args.Length) only = args[i + 1].Split(',').ToHashSet();

        // A set joins by being a concrete IArtSet class with a public parameterless constructor;
        // there is no list to update. Instances are created before the filter because the name is
        // read from the instance.
        var sets = Assembly.GetExecutingAssembly().GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IArtSet).IsAssignableFrom(t)
                        && t.GetConstructor(Type.EmptyTypes) != null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IArtSet)Activator.CreateInstance(t)!)
            .Where(s => only == null || only.Contains(s.Name))
            .ToList();

        var output = new ArtOutput(outDir);
        var watch = Stopwatch.StartNew();
        var failures = 0;
        // Sets run at the same time and share the output, so a Paint method must not depend on
        // another set having finished.
        Parallel.ForEach(sets, set =>
        {
            // Catching here lets the remaining sets finish; the failure count still makes the exit
            // code 1.
            try { set.Paint(output); }
            catch (Exception e)
            {
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"set {set.Name} failed: {e}");
            }
        });
        Console.WriteLine($"ArtGen: {sets.Count} sets, {output.Written} files in {watch.Elapsed.TotalSeconds:F1}s -> {Path.GetFullPath(outDir)}");
        return failures == 0 ? 0 : 1;
    }
}
