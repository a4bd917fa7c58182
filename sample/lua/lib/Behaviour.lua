-- Makes a class for a LuaBehaviour, which calls `Create` once for each of its objects.
return function()
    local class = {}
    class.__index = class

    function class.Create()
        return setmetatable({}, class)
    end

    return class
end
