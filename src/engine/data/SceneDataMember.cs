/*
 * Lists by reflection the members of a type that count as scene data, each with delegates that
 * read and write it on an instance. Of puts the base type's list before the members declared at
 * the type's own level and keeps the result in Known. TreeCopier walks that list to carry values
 * from one object to another.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kelmor.Engine;

/// <summary>A field or property that is scene data.</summary>
public sealed record SceneDataMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, SceneDataMember[]> Known = [];

    /// <summary>A class's scene data: base classes first, fields before properties, else as declared.</summary>
    public static IReadOnlyList<SceneDataMember> Of(Type type) => Known.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? Of(parent) : [],
        .. type.GetFields(Declared)
            .Where(IsSceneData)
            .Select(field => new SceneDataMember(field.Name, field.FieldType, field.GetValue, field.SetValue)),
        .. type.GetProperties(Declared)
            .Where(IsMarked)
            .Select(OfProperty),
    ]);

    /// <summary>The element type of an array or list; null for any other type.</summary>
    public static Type? ElementTypeOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <summary>
    /// The mark lets in even a private field; without it a field must be public, writable and of a
    /// type that CanHold accepts, so a public Action field is left out.
    /// </summary>
    private static bool IsSceneData(FieldInfo field) =>
        IsMarked(field) || (field is { IsPublic: true, IsInitOnly: false } && CanHold(field.FieldType));

    /// <summary>
    /// Arrays and lists are judged by their elements at each depth: List&lt;string[]&gt; passes
    /// because string does.
    /// </summary>
    private static bool CanHold(Type type) =>
        type.IsValueType
        || type == typeof(string)
        || type.IsAssignableTo(typeof(EngineObject))
        || IsMarked(type)
        || (ElementTypeOf(type) is { } element && CanHold(element));

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(SceneDataAttribute), inherit: true);

    /// <summary>
    /// Without DoNotWrapExceptions, an exception from a setter would reach the caller inside a
    /// TargetInvocationException.
    /// </summary>
    private static SceneDataMember OfProperty(PropertyInfo property) => new(
        property.Name,
        property.PropertyType,
        property.GetValue,
        (target, value) => property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null));
}
