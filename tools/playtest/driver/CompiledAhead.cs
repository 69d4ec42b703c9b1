using System.Reflection;
using System.Runtime.CompilerServices;
using Varkestrel.Desktop;

namespace Varkestrel.Playtest;

/// <summary>
/// Compiles the code that the game ships with before play, as the published game has it compiled ahead. Otherwise a
/// process's first game pays, in the very frames it measures, for compiling each method that it runs for the first time.
/// </summary>
internal static class CompiledAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Compile() => Parallel.ForEach(ShippedAssemblies().SelectMany(Methods), Prepare);

    /// <summary>The game's own assemblies and the libraries it ships with, but not the runtime's.</summary>
    private static IEnumerable<Assembly> ShippedAssemblies()
    {
        string runtime = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        var found = new Dictionary<string, Assembly>();
        var unread = new Stack<Assembly>([typeof(WindowPlay).Assembly]);
        while (unread.TryPop(out var assembly))
        {
            if (!found.TryAdd(assembly.FullName!, assembly)) continue;
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                var referenced = Assembly.Load(name);
                if (!referenced.Location.StartsWith(runtime, StringComparison.Ordinal)) unread.Push(referenced);
            }
        }

        return found.Values;
    }

    // Code of a generic type or method is compiled for each of its arguments, so it is left to be compiled as it comes; calls
    // into native libraries and the runtime's own delegate methods hold no code to compile.
    private static IEnumerable<MethodBase> Methods(Assembly assembly) =>
        from type in Types(assembly)
        where !type.ContainsGenericParameters
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static))
        where !method.IsAbstract && !method.ContainsGenericParameters && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            && !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime)
        select method;

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static void Prepare(MethodBase method) => RuntimeHelpers.PrepareMethod(method.MethodHandle);
}
