-- A list of functions that are called together.
local Signal = {}
Signal.__index = Signal

function Signal.New()
    return setmetatable({}, Signal)
end

function Signal:Add(listener)
    self[#self + 1] = listener
end

function Signal:Fire(...)
    for _, listener in ipairs(self) do
        listener(...)
    end
end

return Signal
