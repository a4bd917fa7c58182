using System.Reflection;

namespace Kelmor.Engine;

/// <summary>The classes that content can name: components and assets, and nothing else.</summary>
public static class ContentClasses
{
    private static readonly HashSet<Type> Known = [];
    private static ILookup<string, Type> byName = Index(typeof(Component).Assembly);

    /// <summary>Lets content use an assembly's classes, as it does the engine's.</summary>
    public static void Add(Assembly assembly) => byName = Index(assembly);

    /// <summary>A component class by its full name, or by its short one where that is unambiguous.</summary>
    internal static Type Component(string name, Node place)
    {
        Type[] matches = [.. byName[Simplified(name.Split('.')[^1])].Where(IsComponent)];
        if (matches.FirstOrDefault(type => type.FullName == name) is { } exact)
            return exact;

        return matches.Where(type => type.Name == name).ToArray() switch
        {
            [var only] => only,
            [] => throw place.Error(
                $"unknown component '{name}'{Spelling.Hint(name, Known.Where(IsComponent).Select(type => type.Name))}"),
            var several => throw place.Error($"'{name}' may be {string.Join(" or ", several.AsEnumerable())}"),
        };
    }

    /// <summary>The asset class of a file's kind: "animation-clip" is AnimationClip.</summary>
    internal static Type? Asset(string kind) => byName[Simplified(kind)].FirstOrDefault(type => !IsComponent(type));

    private static ILookup<string, Type> Index(Assembly assembly)
    {
        Known.UnionWith(assembly.GetTypes().Where(type =>
            type is { IsAbstract: false, ContainsGenericParameters: false }
            && (IsComponent(type) || type.IsSubclassOf(typeof(Asset)))));
        return Known.ToLookup(type => Simplified(type.Name));
    }

    private static bool IsComponent(Type type) => type.IsSubclassOf(typeof(Component));

    private static string Simplified(string name) => name.Replace("-", "").ToLowerInvariant();
}
