-- The beats: events that the host fires every frame and every physics step.
local traceback, report = ...

local error, type, xpcall = error, type, xpcall

local function newBeat()
    -- Replaced, never changed, so a beat that is being fired keeps the list it began with.
    local listeners = {}
    local beat = {}

    local function find(callback, owner)
        for i = 1, #listeners do
            if listeners[i].callback == callback and listeners[i].owner == owner then
                return listeners[i]
            end
        end
    end

    local function without(unwanted)
        local others = {}
        for i = 1, #listeners do
            if listeners[i] ~= unwanted then
                others[#others + 1] = listeners[i]
            end
        end
        return others
    end

    function beat:Add(callback, owner)
        if type(callback) ~= "function" then
            error("bad argument #1 to 'Add' (function expected, got " .. type(callback) .. ")", 2)
        end
        if not find(callback, owner) then
            listeners = without(nil)
            listeners[#listeners + 1] = { callback = callback, owner = owner }
        end
    end

    function beat:Remove(callback, owner)
        local listener = find(callback, owner)
        if listener then
            listener.isRemoved = true
            listeners = without(listener)
        end
    end

    -- xpcall passes no arguments, and a closure per call would feed the collector every frame.
    local current, seconds
    local function notify()
        if current.owner == nil then
            current.callback(seconds)
        else
            current.callback(current.owner, seconds)
        end
    end

    local function fire(elapsed)
        local firing = listeners
        for i = 1, #firing do
            current, seconds = firing[i], elapsed
            if not current.isRemoved then
                local ok, problem = xpcall(notify, traceback)
                if not ok then
                    report(problem)
                end
            end
        end
        current = nil
    end

    return beat, fire
end

local update, lateUpdate, fixedUpdate
UpdateBeat, update = newBeat()
LateUpdateBeat, lateUpdate = newBeat()
FixedUpdateBeat, fixedUpdate = newBeat()
return update, lateUpdate, fixedUpdate
