-- Lets a routine wait for a callback: `Await(function(done) ... end)` returns what `done` is first called with.
return function(start)
    local results
    start(function(...)
        results = results or { count = select("#", ...), ... }
    end)
    while not results do
        WaitFrame()
    end
    return unpack(results, 1, results.count)
end
