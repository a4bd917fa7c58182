/*
 * Builds objects by reflection and sets their fields from nodes. Construct picks a constructor by
 * the names of an object's members and leaves the remaining members to Fill, while
 * ConstructFromList matches values to parameters by position. Both call the constructor through
 * Invoke, which reads each argument as its parameter's type. Fill finds the scene data for each
 * node and reads it with the current value at hand, so nested values come back through the same
 * steps.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;

namespace Kelmor.Engine;

internal sealed partial class ValueReader
{
    /// <summary>Sets scene data by name. A list's name may be written in the singular.</summary>
    [SuppressMessage(
        "Engine", "KEL001", Justification = "A read works on objects it has just made, none destroyed before it ends.")]
    public void Fill(object target, IEnumerable<Node> values)
    {
        var members = SceneDataMember.Of(target.GetType());
        foreach (var value in values)
        {
            // Scene data is tried first, so a class's own member called Enabled or Name goes
            // before the built-in one.
            if (MemberFor(value, members) is { } member)
                value.Blame(() => Set(member, value));
            else if (target is Component component && value.Is(nameof(Component.Enabled)))
                component.Enabled = ReadBool(value);
            else if (target is Asset asset && value.Is(nameof(Asset.Name)))
                asset.Name = value.Text;
            else
                throw UnknownField(value, target.GetType(), [.. members.Select(each => each.Name)]);
        }

        void Set(SceneDataMember member, Node value)
        {
            // The present value goes along so that a partial description can change it and keep
            // the rest.
            var current = member.Get(target);
            var read = Read(value, member.Type, current);

            // A struct that was filled in place is only a boxed copy.
            if (member.Type.IsValueType || !ReferenceEquals(read, current))
                member.Set(target, read);
        }
    }

    /// <summary>
    /// Looser matches come later, so an exact name wins. A list member "Points" answers to "point"
    /// only if no member is called "Point".
    /// </summary>
    private static SceneDataMember? MemberFor(Node value, IReadOnlyList<SceneDataMember> members) =>
        members.FirstOrDefault(member => member.Name == value.Key)
        ?? members.FirstOrDefault(member => value.Is(member.Name))
        ?? members.FirstOrDefault(member => IsList(member.Type) && member.Name is [.. var one, 's'] && value.Is(one));

    private static bool IsList(Type type) => SceneDataMember.ElementTypeOf(type) is not null;

    /// <summary>
    /// Names a close field if there is one, and otherwise lists them all.
    /// </summary>
    private static ContentException UnknownField(Node value, Type type, string[] fields) => value.Error(
        $"{type.Name} has no field '{value.Key}'" + (Spelling.Hint(value.Key, fields) is { Length: > 0 } hint
            ? hint
            : $"; it has {(fields.Length > 0 ? string.Join(", ", fields) : "none")}"));

    /// <summary>Members named like a constructor's parameters are passed to it; the others are scene data.</summary>
    private object Construct(Node node, Type type, object? current = null)
    {
        // A constructor is usable when each parameter without a default is given, and the one that
        // takes the most members wins. For x and y, (x, y, z) is out if z has no default, and (x,
        // y) beats an empty constructor. The result is null if none is usable.
        var constructor = ConstructorsOf(type)
            .Where(each => each.GetParameters().All(parameter => parameter.IsOptional || Given(parameter) is not null))
            .MaxBy(each => each.GetParameters().Count(parameter => Given(parameter) is not null));
        var passed = constructor?.GetParameters().Select(Given).ToArray() ?? [];

        object target;
        // A struct with nothing to pass starts from its current value, so fields left out of the
        // description keep theirs.
        if (type.IsValueType && passed.All(argument => argument is null))
            target = current ?? New(type);
        else if (constructor is not null)
            target = Invoke(constructor, passed, node);
        else
            throw node.Unexpected(FormsOf(type));

        // Nodes are compared by reference, so just those passed to the constructor are left out;
        // Fill would otherwise set them again or refuse them as unknown.
        Fill(target, node.Members.Except(passed.OfType<Node>()));
        return target;

        // The node's indexer ignores case, so a parameter "size" takes a member "Size".
        Node? Given(ParameterInfo parameter) => node[parameter.Name ?? ""];
    }

    /// <summary>A list is a constructor's arguments: [1, 2, 3] makes a vector, and so does a lone 2.</summary>
    private object ConstructFromList(Node node, Type type)
    {
        var given = node.OneOrMany;
        // Takes the first constructor with room for every value and defaults for the rest. [1, 2]
        // fits (x, y) and (x, y, z = 0), but not an (x, y, z) that needs all three.
        var constructor = ConstructorsOf(type).FirstOrDefault(each => each.GetParameters() is var parameters
            && given.Count <= parameters.Length
            && parameters.Skip(given.Count).All(parameter => parameter.IsOptional)
            && given.Zip(parameters).All(pair => Suits(pair.First, pair.Second.ParameterType)));
        return constructor is null ? throw node.Unexpected(FormsOf(type)) : Invoke(constructor, [.. given], node);

        // Else [1, 2] would pass for a three-part vector made of a two-part one and a number.
        static bool Suits(Node value, Type parameter) =>
            value.Kind != JsonValueKind.Number || parameter.IsPrimitive || parameter.IsEnum
            || Nullable.GetUnderlyingType(parameter) is not null || IsList(parameter);
    }

    private object Invoke(ConstructorInfo constructor, Node?[] given, Node place)
    {
        // Reflection replaces Type.Missing with the parameter's default, so only optional
        // parameters may go without a value.
        var arguments = constructor.GetParameters().Select((parameter, i) =>
            given.ElementAtOrDefault(i) is { } value ? Read(value, parameter.ParameterType) : Type.Missing);
        // The arguments are read here, as the query is lazy. An error with a place of its own
        // passes through Blame unchanged, and one from the constructor is placed at the whole
        // value.
        return place.Blame(() => constructor.Invoke([.. arguments]));
    }

    /// <summary>
    /// Reflection cannot box a by-ref-like argument such as a span, so constructors that take one
    /// are left out.
    /// </summary>
    private static IEnumerable<ConstructorInfo> ConstructorsOf(Type type) => type.GetConstructors()
        .Where(constructor => constructor.GetParameters().All(parameter => !parameter.ParameterType.IsByRefLike));

    /// <summary>
    /// The longest constructor speaks for the type, as in "a Vector3 of [x, y, z]". Without any
    /// parameters to show, the message speaks of fields.
    /// </summary>
    private static string FormsOf(Type type) =>
        ConstructorsOf(type).Select(each => each.GetParameters()).MaxBy(each => each.Length) is [_, ..] parameters
            ? $"a {type.Name} of [{string.Join(", ", parameters.Select(parameter => parameter.Name))}]"
            : $"an object with the fields of {type.Name}";
}
