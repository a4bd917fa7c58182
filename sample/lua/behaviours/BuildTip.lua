-- The hammer over a part of the cottage. The part's name is its id.
local Behaviour = require "lib.Behaviour"
local Cottage = require "rules.Cottage"
local Objects = require "lib.Objects"
local Site = require "places.Site"

BuildTip = Behaviour()

function BuildTip:Awake(object)
    local part = Cottage[tonumber(object.Transform.Parent.Name)]
    Objects.Below(object, "Price"):Get(Engine.MeshText).Value = tostring(part.price)
end

function BuildTip:OnUnlockBuildPartClick(id)
    Site.Build(id)
end
