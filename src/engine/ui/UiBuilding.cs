namespace Kelmor.Engine;

/// <summary>For UI that is made in code.</summary>
public static class UiBuilding
{
    /// <summary>Adds a last child that carries a <typeparamref name="T"/> and fills this rectangle.</summary>
    public static T AddChild<T>(this AnchoredRect parent, string name) where T : UiComponent
    {
        var child = new SceneObject(name) { Layer = parent.SceneObject.Layer };
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        child.Add<AnchoredRect>().Stretch();
        return child.Add<T>();
    }

    /// <summary>Adds a last child of a fixed size, placed from a point given in shares of this rectangle.</summary>
    public static T AddChild<T>(this AnchoredRect parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
        where T : UiComponent
    {
        var child = parent.AddChild<T>(name);
        var area = child.Area;
        area.AnchorMin = area.AnchorMax = area.Pivot = anchor;
        (area.Position, area.Size) = (position, size);
        return child;
    }
}
