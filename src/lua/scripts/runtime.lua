-- Adapts the standard library to the host, and does for the host whatever may raise an error.
local printLine, report, loadModule = ...

local collectgarbage, error, select, tostring, type, xpcall = collectgarbage, error, select, tostring, type, xpcall
local getmetatable, setmetatable, rawget = getmetatable, setmetatable, rawget
local concat, debugTraceback, loaded = table.concat, debug.traceback, package.loaded

local function traceback(problem)
    return debugTraceback(tostring(problem), 2)
end

function print(...)
    local texts = { ... }
    for i = 1, select("#", ...) do
        texts[i] = tostring(texts[i])
    end
    printLine(concat(texts, "\t"))
end

-- Script files come from the host's search list, which takes over the default path. Lua's own searcher stays
-- behind it, for folders that a script adds to package.path.
local defaultPath = package.path
package.path = ""
table.insert(package.loaders, 2, function(name)
    local chunk, problem = loadModule(name)
    if problem then
        error(problem, 0)
    end
    return chunk
end)

-- A finalizer runs inside any allocation, the host's included, where an error must not be raised.
local function finalize(finalizer, dying)
    local ok, problem = xpcall(function() finalizer(dying) end, traceback)
    if not ok then
        report(problem)
    end
end

local rawSetmetatable, isGuard = debug.setmetatable, setmetatable({}, { __mode = "k" })
function debug.setmetatable(value, metatable)
    local finalizer = type(value) == "userdata" and type(metatable) == "table" and rawget(metatable, "__gc")
    if finalizer and not isGuard[finalizer] then
        metatable.__gc = function(dying) finalize(finalizer, dying) end
        isGuard[metatable.__gc] = true
    end
    return rawSetmetatable(value, metatable)
end

-- A proxy gets its __gc after its metatable, so scripts are handed a stand-in for that.
local rawNewproxy = newproxy
function newproxy(model)
    local proxy = rawNewproxy(model)
    if model ~= true then
        return proxy
    end

    local metatable, finalizer = getmetatable(proxy), nil
    function metatable.__gc(dying)
        if finalizer then
            finalize(finalizer, dying)
        end
    end
    metatable.__metatable = setmetatable({}, {
        __index = function(_, key)
            if key == "__gc" then
                return finalizer
            end
            return rawget(metatable, key)
        end,
        __newindex = function(_, key, value)
            if key == "__gc" then
                finalizer = value
            else
                metatable[key] = value
            end
        end,
    })
    return proxy
end

return {
    defaultPath = defaultPath,
    traceback = traceback,
    rawset = rawset,
    get = function(t, key) return t[key] end,
    set = function(t, key, value) t[key] = value end,
    collect = function() collectgarbage("collect") end,
    memory = function() return collectgarbage("count") * 1024 end,
    -- The source is a library's open function, or the metatable of a module written as a host class.
    openModule = function(name, source)
        loaded[name] = type(source) == "function" and source(name) or source.members.functions
    end,
}
