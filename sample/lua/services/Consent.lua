local Await = require "lib.Await"

local Consent = {}

-- Waits for the answer about personalised ads. Only the first launch shows a dialog.
function Consent.Ask()
    local agreed = Await(function(done)
        GdprHelper = { OnGdprAgreeAction = done }
        LuaGdprUtils.Init()
    end)
    print(agreed and "Kelmor: consent given" or "Kelmor: consent declined")
    return agreed
end

return Consent
