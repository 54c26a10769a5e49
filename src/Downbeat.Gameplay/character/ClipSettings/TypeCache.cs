/*
 * Turns a class name from clip data into a Type, first from a dictionary and then by searching the
 * loaded assemblies, whose first hit is stored. Remember fills the same dictionary ahead of time,
 * as AnimationEventData.Calling does for its receivers.
 */
using System.Reflection;

namespace Zelk_ThirdPerson;

/// <summary>Finds the classes that clip events name.</summary>
public static class TypeCache
{
    private static readonly Dictionary<string, Type> Found = [];

    public static Type? FindTypeByName(string? className)
    {
        if (string.IsNullOrEmpty(className))
            return null;

        if (Found.TryGetValue(className, out Type? known))
            return known;

        foreach (Assembly assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (FindIn(assembly, className) is { } type)
                return Found[className] = type;
        }

        Log.Warning($"Type '{className}' not found in any loaded assembly.");
        // A miss is not stored, so the next call with this name searches again and can succeed
        // once the assembly is loaded.
        return null;
    }

    /// <summary>Makes a class known without the search, which takes long enough to drop frames in a fight.</summary>
    internal static void Remember(Type type) => Found.TryAdd(type.Name, type);

    private static Type? FindIn(Assembly assembly, string className)
    {
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // Types that failed to load are null in this array, hence the null checks in the
            // search below.
            types = partly.Types;
        }

        // A simple name anywhere in the assembly wins over a full name.
        return Array.Find(types, type => type?.Name == className) ?? Array.Find(types, type => type?.FullName == className);
    }
}
