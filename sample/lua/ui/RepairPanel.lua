-- Content that is missing or damaged on the device. The player is told, and closing the game repairs it: the next
-- launch fetches the content anew. The saved game lies elsewhere, so the progress is kept.
local Objects = require "lib.Objects"

local RepairPanel = {}

local reported = false

local function repair(answer)
    if answer then
        answer(true)
    else
        -- A script that will not load, found by the scripts themselves: the next launch fetches them all again.
        Zq.FileUtils.DeleteDirectory(Morvane.AppConst.MyLuaDir)
    end
    print("Kelmor: the content is fetched again at the next launch")
    Zq.Utils.KillApplication()
end

-- Every report after the first is one more sign of the same loss.
function RepairPanel.Open(answer)
    if reported then
        return
    end
    reported = true
    print("Kelmor: content is missing or damaged")

    -- The panel may be among what is lost, and then there is nothing to ask.
    local shown, panel = pcall(Objects.Spawn, "RepairPanel")
    if not shown then
        repair(answer)
        return
    end
    Objects.OnClick(panel, "Repair", function() repair(answer) end)
    Objects.Pop(Objects.Below(panel, "Card"), 0.8):WhenDone(function() print("Kelmor: opened RepairPanel") end)
end

-- The host reports lost content with an answer that deletes it.
BundleHelper = BundleHelper or {}

function BundleHelper.OnMessage(code, answer)
    if code == BundleCode.ResourceLost then
        RepairPanel.Open(answer)
    end
end

return RepairPanel
