-- Routines: Lua functions that wait for the frame loop.
local toSteps, start, stop, physicsStep, endOfFrame = ...

local create, resume, running, status, yield =
    coroutine.create, coroutine.resume, coroutine.running, coroutine.status, coroutine.yield
local error, select, tostring, type, unpack, traceback = error, select, tostring, type, unpack, debug.traceback

local isRoutine = setmetatable({}, { __mode = "k" })

local function expect(wanted, value, caller)
    if type(value) ~= wanted then
        error(("bad argument #1 to '%s' (%s expected, got %s)"):format(caller, wanted, type(value)), 3)
    end
end

local function wrap(body, ...)
    local arguments, count = { ... }, select("#", ...)
    local thread = create(function() body(unpack(arguments, 1, count)) end)
    isRoutine[thread] = true
    return toSteps(function()
        local ok, awaited = resume(thread)
        if not ok then
            error(traceback(thread, tostring(awaited)), 0)
        end
        return status(thread) ~= "dead" and (awaited or nil)
    end)
end

local function wait(awaited)
    if not isRoutine[running() or false] then
        error("only a routine can wait: call this function through StartRoutine", 3)
    end
    yield(awaited)
end

function WrapRoutine(body, ...)
    expect("function", body, "WrapRoutine")
    return wrap(body, ...)
end

function StartRoutine(body, ...)
    expect("function", body, "StartRoutine")
    return start(wrap(body, ...))
end

function StopRoutine(routine)
    if routine then
        stop(routine)
    end
end

function WaitSeconds(seconds)
    expect("number", seconds, "WaitSeconds")
    wait(seconds)
end

function WaitFor(operation)
    expect("userdata", operation, "WaitFor")
    wait(operation)
end

function WaitFrame() wait(nil) end

function WaitPhysicsStep() wait(physicsStep) end

function WaitEndOfFrame() wait(endOfFrame) end
