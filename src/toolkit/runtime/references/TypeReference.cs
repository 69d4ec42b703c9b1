/*
 * Finds a type by searching the loaded assemblies in turn and taking the first match. Get keeps
 * what it found, while IsValid searches each time.
 */
using System.Reflection;

namespace Varkestrel.Scripts.HelpfulScripts.TypeReferences;

/// <summary>A type, by its full name.</summary>
public class TypeReference
{
    public string FullName = "";
    private Type? _typeCache;

    public bool IsValid() => LookUp() is not null;

    public Type? Get() => _typeCache ??= LookUp();

    /// <summary>
    /// Needed after FullName changes, since Get would go on returning the type it found before.
    /// </summary>
    public void ClearCache() => _typeCache = null;

    private Type? LookUp() => string.IsNullOrEmpty(FullName)
        ? null
        : AppDomain.CurrentDomain.GetAssemblies().Select(LookUpIn).FirstOrDefault(type => type is not null);

    /// <summary>
    /// A failure in one assembly counts as no match, so the search goes on to the next.
    /// </summary>
    private Type? LookUpIn(Assembly assembly)
    {
        try
        {
            return assembly.GetType(FullName);
        }
        catch (Exception failure) when (failure is ArgumentException or IOException)
        {
            return null; // A malformed name names no type.
        }
    }
}
