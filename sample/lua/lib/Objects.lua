-- Finding and making scene objects.
local Objects = {}

-- The first object of that name at any depth below the root, hidden or not.
function Objects.Below(root, name)
    for _, transform in ipairs(root:GetAllInChildren(Engine.Transform, true):ToTable()) do
        if transform.Name == name then
            return transform.SceneObject
        end
    end
    error(("%s has no part %q"):format(root.Name, name), 2)
end

-- An active object of the scene.
function Objects.Named(name)
    return Engine.SceneObject.Find(name) or error(("the scene has no object %q"):format(name), 2)
end

-- A copy of a bundled template.
function Objects.Spawn(template)
    return BundleLoadManager.LoadAsset(template, true):Copy()
end

function Objects.OnClick(root, name, action)
    Objects.Below(root, name):Get(Engine.Button).Clicked:Add(action)
end

function Objects.SetText(root, name, value)
    Objects.Below(root, name):Get(Engine.Text).Value = tostring(value)
end

-- Springs back to full size from the given one.
function Objects.Pop(object, from)
    object.Transform.LocalScale = Engine.Vector3.One * from
    return object.Transform:ScaleTo(Engine.Vector3.One, 0.3):Eased(Engine.Ease.OutBack)
end

return Objects
