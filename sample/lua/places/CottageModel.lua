-- Makes a scene's cottage show what has been built.
local Cottage = require "rules.Cottage"
local Objects = require "lib.Objects"

local CottageModel = {}

local function partOf(id)
    return Objects.Named("Cottage/" .. id)
end

-- Shows the parts that are paid for, and the outlines and tips of those that come next.
function CottageModel.Refresh()
    for id in ipairs(Cottage) do
        local part = partOf(id)
        Objects.Below(part, "Model").Active = Cottage:Owns(id)
        part:Get(BuildPartController):SetOutLineShowStatus(false)
        part:Get(BuildPartController):RefreshShowStatus()
    end
end

-- Drops a part into place. The host calls UIManager.OnAnimationCompleteCalback when it has settled.
function CottageModel.Place(id)
    local part = partOf(id)
    local model = Objects.Below(part, "Model")
    part:Get(BuildPartController):SetOutLineShowStatus(false)
    part:Get(BuildPartController):SetTipItemShowStatus(false)
    model.Active = true
    ZyrGameManager.Instance:PlayAnimator(model, "Place", id)
end

return CottageModel
