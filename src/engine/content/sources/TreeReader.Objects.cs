/*
 * Makes objects and components from their descriptions, and queues each described component with
 * its field nodes in the unfilled list for Fill to work off. Create makes an object and hands it
 * to Describe, which lays down the template and then the members in the order written. Children
 * lead back to Create and overrides back to Describe. A template's fields are already set when
 * Instantiate returns, so values queued afterwards replace them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Engine;

internal sealed partial class TreeReader
{
    /// <summary>
    /// Serves only the spelling hint; the switch in ApplyOwn decides what is accepted, so a new key
    /// belongs in both.
    /// </summary>
    private static readonly string[] OwnKeys =
    [
        "name", "template", "active", "tag", "layer", "position", "rotation", "scale", "mesh", "material",
        "children", "overrides",
    ];

    [SuppressMessage(
        "Engine", "KEL001", Justification = "A read works on objects it has just made, none destroyed before it ends.")]
    private SceneObject Create(Node node, SceneObject? parent)
    {
        // A first name, "Panel" for "ui/Panel.template.json", which a 'name' in the template or in
        // this node replaces.
        var name = node["template"] is { } path ? SourceName.Of(path.Text).Name : "Object";
        budget.AddObject();
        var created = new SceneObject(name, scene: null);
        created.Transform.SetParent(parent?.Transform, keepWorldPose: false);
        Describe(created, node);
        return created;
    }

    /// <summary>Lays a description over an object, which may be new or come from a template.</summary>
    private void Describe(SceneObject target, Node node)
    {
        // Comes before the loop wherever 'template' stands in the node, so that the node's own
        // members win.
        if (node["template"] is { } template)
            Instantiate(target, template);

        foreach (var member in node.Members)
        {
            // A small first letter and no dot mark an own key, such as "mesh"; "MeshRenderer" and
            // "game.Door" are taken for component classes.
            if (member.Key is [>= 'a' and <= 'z', ..] && !member.Key.Contains('.'))
                ApplyOwn(target, member);
            else
                AddComponents(target, member);
        }
    }

    [SuppressMessage(
        "Engine", "KEL001", Justification = "A read works on objects it has just made, none destroyed before it ends.")]
    private void ApplyOwn(SceneObject target, Node member)
    {
        switch (member.Key)
        {
            case "template":
                // Describe has already laid the template down.
                break;
            case "name":
                target.Name = member.Text;
                break;
            case "active":
                target.Active = values.Read<bool>(member);
                break;
            case "tag":
                target.Tag = member.Text;
                break;
            case "layer":
                target.Layer = values.ReadLayer(member);
                // Fill ends by giving objects their parent's layer, except those noted here.
                // Readers of nested templates share the set, so a layer set inside a template also
                // survives.
                withOwnLayer.Add(target);
                break;
            case "position":
                target.Transform.LocalPosition = values.Read<Vector3>(member);
                break;
            case "rotation":
                target.Transform.LocalEulerAngles = values.Read<Vector3>(member);
                break;
            case "scale":
                target.Transform.LocalScale = values.Read<Vector3>(member);
                break;
            case "mesh":
                // The member itself is queued as the only field, so its key also picks the field
                // of the component.
                unfilled.Add((Ensure(target, typeof(MeshHolder)), [member]));
                Ensure(target, typeof(MeshRenderer));
                break;
            case "material":
                // Any renderer from the template or an earlier member takes the material; a
                // MeshRenderer is added only where there is none.
                unfilled.Add((target.Get<Renderer>() ?? Ensure(target, typeof(MeshRenderer)), [member]));
                break;
            case "children":
                foreach (var child in member.Items)
                    Create(child, target);
                break;
            case "overrides":
                // Each key is a path from the target, and can reach only objects made by now: the
                // template's and those of earlier members.
                foreach (var part in member.Members)
                    Describe(Find(part.Key, target) ?? throw part.Error($"there is no object at '{part.Key}'"), part);
                break;
            default:
                throw member.Error($"unknown key '{member.Key}'{Spelling.Hint(member.Key, OwnKeys)}");
        }
    }

    /// <summary>A list stands for several components of one class. Those already there are changed.</summary>
    private void AddComponents(SceneObject target, Node member)
    {
        var type = ContentClasses.Component(member.Key, member);
        if (type == typeof(Transform))
            throw member.Error("a transform is set with 'position', 'rotation' and 'scale'");

        foreach (var (index, description) in member.OneOrMany.Index())
        {
            // Matches the exact class by position: with two present, a list of three changes both
            // and adds a third. The components are looked up afresh each time, so one added for
            // the previous item is counted.
            var present = target.GetAll<Component>().Where(each => each.GetType() == type).ElementAtOrDefault(index);
            unfilled.Add((present ?? description.Blame(() => Add(target, type)), description.Members));
        }
    }

    private static Component Ensure(SceneObject target, Type type) => target.Get(type) ?? Add(target, type);

    private static Component Add(SceneObject target, Type type)
    {
        // Requirements go first, along with their own, so that they are present when the component
        // is added. Those already there are not doubled.
        foreach (var required in ComponentKind.Of(type).Requirements)
            Ensure(target, required);
        return target.AddBare(type);
    }
}
