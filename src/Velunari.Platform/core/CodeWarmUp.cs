using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velunari.Platform.Core;

/// <summary>
/// Compiles an assembly's methods on a background thread at start-up, so the first frame of each
/// screen does not stop to compile the code it runs for the first time (building the editor runs
/// a great deal of it at once).
/// </summary>
public static class CodeWarmUp
{
    /// <summary>Starts compiling, at low priority, every method of the assemblies that can be compiled ahead.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        var thread = new Thread(() =>
        {
            foreach (var assembly in assemblies) Compile(assembly);
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" };
        thread.Start();
    }

    private static void Compile(Assembly assembly)
    {
        Type[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types.Where(t => t != null).ToArray()!; }
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in types)
        {
            if (type.IsGenericTypeDefinition || type.IsInterface) continue;
            foreach (var method in type.GetMethods(all))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
                try { RuntimeHelpers.PrepareMethod(method.MethodHandle); }
                catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException) { }
            }
            foreach (var constructor in type.GetConstructors(all))
            {
                if (constructor.IsStatic || constructor.GetMethodBody() == null) continue;
                try { RuntimeHelpers.PrepareMethod(constructor.MethodHandle); }
                catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException) { }
            }
        }
    }
}
