-- The hammer over a part of the cottage. The part's name is its id.
local Behaviour = require "lib.Behaviour"
local Cottage = require "rules.Cottage"
local Objects = require "lib.Objects"
local Site = require "places.Site"

BuildTip = Behaviour()

function BuildTip:Awake(object)
    local part = object.Transform.Parent.SceneObject
    Objects.Below(object, "Price"):Get(Engine.MeshText).Value = tostring(Cottage[tonumber(part.Name)].price)

    -- The tip hears its own taps only while it can be built; a locked one says what stands in the way.
    local lock = Objects.Below(object, "BuildLockedIcon")
    object:Get(Engine.PointerSignals).Clicked:Add(function()
        if lock.Active then
            Site.Explain(part)
        end
    end)
end

function BuildTip:OnUnlockBuildPartClick(id)
    Site.Build(id)
end
