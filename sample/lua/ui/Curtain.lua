-- Hides the change from one place to the next, and takes every touch meanwhile. Both moves wait for their end.
local Await = require "lib.Await"
local Objects = require "lib.Objects"

local Curtain = {}

local cloth

local function fadeTo(alpha)
    Await(function(done) cloth:Get(Engine.Image):FadeTo(alpha, 0.3):WhenDone(done) end)
end

function Curtain.Attach(overlay)
    cloth = Objects.Below(overlay, "Curtain")
end

function Curtain.Close()
    cloth.Active = true
    fadeTo(1)
end

function Curtain.Open()
    fadeTo(0)
    cloth.Active = false
end

return Curtain
