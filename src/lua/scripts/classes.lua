-- The Lua half of the binding: class tables, the metatables of host objects, and the wrappers that turn a host
-- function's failure into an error. A host function that fails returns FAILED and a message. newIndex makes the
-- __index of a host type, in C (host_index.c), which reads properties itself and raises their failures.
local FAILED, metatableOf, toText, areEqual, isAlive, newIndex = ...

local error, pairs, rawget, rawset, setmetatable = error, pairs, rawget, rawset, setmetatable
local tostring, type, getinfo, find, gmatch = tostring, type, debug.getinfo, string.find, string.gmatch
local globals = _G

-- Blames the nearest line of a script, unless the message comes from a script and names its own.
local function raise(message)
    local level = 2
    local frame = not find(message, "^[^\n]-%S:%d+: ") and getinfo(level, "Sl")
    while frame do
        if frame.currentline > 0 and not find(frame.source, "^=kelmor/") then
            error(frame.short_src .. ":" .. frame.currentline .. ": " .. message, 0)
        end
        level = level + 1
        frame = getinfo(level, "Sl")
    end
    error(message, 0)
end

local function checked(...)
    local first, message = ...
    if first == FAILED then
        raise(message)
    end
    return ...
end

local function wrap(host, results)
    if results == 0 then
        return function(...)
            local _, message = host(...)
            if message then raise(message) end
        end
    elseif results == 1 then
        return function(...)
            local result, message = host(...)
            if message then raise(message) end
            return result
        end
    end
    return function(...) return checked(host(...)) end
end

local function refuse(className, key, isKnown)
    raise(className .. "." .. tostring(key) .. (isKnown and " is read-only" or " does not exist"))
end

local function newMembers()
    return {
        functions = {}, operators = {},
        getters = {}, setters = {},
        staticGetters = {}, staticSetters = {},
        indexGetters = {}, indexSetters = {},
    }
end

local function addMember(members, group, name, host, results)
    if name == "__unm" or name == "__len" then
        -- Lua hands these a second operand.
        local unary = wrap(host, results)
        members[group][name] = function(value) return (unary(value)) end
    elseif group == "getters" then
        -- The hottest path: host is a light userdata, which the C __index hands to the host, raising its failure.
        members[group][name] = host
    else
        members[group][name] = wrap(host, results)
    end
end

local shared = {
    __metatable = false,
    __tostring = wrap(toText, 1),
    __eq = wrap(areEqual, 1),
    __concat = function(a, b) return tostring(a) .. tostring(b) end,
}

local function newMetatable(className, members)
    local functions, getters, setters = members.functions, members.getters, members.setters
    local getItem, setItem = members.indexGetters["[]"], members.indexSetters["[]"]
    local metatable = members.operators
    for name, value in pairs(shared) do
        metatable[name] = value
    end
    metatable.members = members

    metatable.__index = newIndex(getters, function(object, key)
        local method = functions[key]
        if method == nil and getItem then
            return (getItem(object, key))
        end
        return method
    end, raise)

    function metatable.__newindex(object, key, value)
        local setter = setters[key]
        if setter then
            setter(object, value)
        elseif setItem and not getters[key] then
            setItem(object, key, value)
        else
            refuse(className, key, getters[key] or functions[key])
        end
    end

    return metatable
end

-- Host members sit behind the metatable, which leaves the table itself to the scripts.
local function bindStatics(className, metatable)
    local members = checked(metatableOf(metatable.hostType)).members
    local getters, setters, statics = members.staticGetters, members.staticSetters, {}
    for name, method in pairs(members.functions) do
        statics[name] = method
    end

    metatable.__index = setmetatable(statics, {
        __index = function(_, key)
            local getter = getters[key]
            return getter and (getter())
        end,
    })

    function metatable.__newindex(class, key, value)
        if setters[key] then
            setters[key](value)
        elseif getters[key] then
            refuse(className, key, true)
        else
            rawset(class, key, value)
        end
    end
end

local function declare(className, hostType)
    local class = globals
    for name in gmatch(className, "[^.]+") do
        if type(rawget(class, name)) ~= "table" then
            rawset(class, name, {})
        end
        class = rawget(class, name)
    end

    local metatable = { hostType = hostType }
    function metatable.__index(_, key)
        bindStatics(className, metatable)
        return metatable.__index[key]
    end
    function metatable.__newindex(target, key, value)
        bindStatics(className, metatable)
        metatable.__newindex(target, key, value)
    end
    setmetatable(class, metatable)
end

-- False for nil and for a host object that has been destroyed since the script got it.
function IsAlive(value)
    if type(value) == "userdata" then
        return (isAlive(value))
    end
    return value ~= nil
end

return { declare = declare, newMembers = newMembers, addMember = addMember, newMetatable = newMetatable }
