using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Orehold.Desktop;

/// <summary>
/// Has code compiled on spare cores, so that neither the launch nor a screen's first frame waits for the compiler.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Compiles what the last launch needed, in its order, and notes what this one needs.</summary>
    public static void BeginLaunch(string cacheFolder)
    {
        ProfileOptimization.SetProfileRoot(cacheFolder);
        ProfileOptimization.StartProfile("launch.profile");
    }

    /// <summary>Ends the notes and writes them down on another thread, as that takes longer than a frame.</summary>
    public static void EndLaunch() => Task.Run(static () => ProfileOptimization.StartProfile(null));

    /// <summary>Generic code is left out, as it is compiled for each use.</summary>
    public static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method is { IsAbstract: false, ContainsGenericParameters: false } && method.GetMethodBody() is not null)
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
