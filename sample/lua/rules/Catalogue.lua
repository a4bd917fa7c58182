-- A list of things that are bought once each. A thing's id is its place in the list.
local Progress = require "rules.Progress"
local Signal = require "lib.Signal"

local Catalogue = {
    Refused = Signal.New(), -- the player could not pay
}
Catalogue.__index = Catalogue

function Catalogue.New(things)
    return setmetatable(things, Catalogue)
end

function Catalogue:Owns(id)
    return Progress.Has(self[id].name)
end

function Catalogue:CountOwned()
    local count = 0
    for id in ipairs(self) do
        count = count + (self:Owns(id) and 1 or 0)
    end
    return count
end

function Catalogue:IsComplete()
    return self:CountOwned() == #self
end

-- Whether anything that is still missing costs more than the player has.
function Catalogue:IsBeyondMeans()
    for id, thing in ipairs(self) do
        if not self:Owns(id) and thing.price > Progress.Coins() then
            return true
        end
    end
    return false
end

function Catalogue:Buy(id)
    local thing = self[id]
    if self:Owns(id) then
        return false
    elseif thing.price > Progress.Coins() then
        Catalogue.Refused:Fire()
        return false
    end
    Progress.Gain(-thing.price, thing.name)
    return true
end

return Catalogue
