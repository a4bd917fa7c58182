-- Fetches an on-demand bundle behind a progress bar. Closing the panel gives up.
local Objects = require "lib.Objects"
local Panel = require "ui.Panel"

local MESSAGES = "OnBundleMsg"

local DownloadPanel = {}

local function askAboutMobileData(panel, answer)
    local question, bar = Objects.Below(panel, "Question"), Objects.Below(panel, "Bar")
    local agreed = Objects.Below(panel, "Agree"):Get(Engine.Button).Clicked
    local function agree()
        agreed:Remove(agree)
        question.Active, bar.Active = false, true
        answer(true)
    end
    question.Active, bar.Active = true, false
    agreed:Add(agree)
end

-- Waits until the bundle is on the device, and says whether it got there and, when it did not, whether that was
-- for want of storage.
function DownloadPanel.Fetch(bundle)
    if BundleLoadManager.GetBundleLacks(bundle).Count == 0 then
        return true
    end

    local panel = Panel.Open("DownloadPanel")
    local fill = Objects.Below(panel, "Fill"):Get(Engine.Image)
    local arrived, full = false, false

    local function close()
        Panel.Close(panel)
    end

    local function onProgress(code, had, total)
        if code == BundleCode.Downloading and IsAlive(fill) then
            fill.Fill = tonumber(had) / math.max(tonumber(total), 1)
        elseif code == BundleCode.DownloadDone then
            arrived = true
            close()
        end
    end

    local function onMessage(message)
        local code, answer = message[0], message[1]
        if code == BundleCode.MobileSignals then
            askAboutMobileData(panel, answer)
        elseif code == BundleCode.NetUnavailable or code == BundleCode.DiskFull then
            full = code == BundleCode.DiskFull
            close()
        end
    end

    Zq.EventManager.AddListener(MESSAGES, onMessage)
    BundleLoadManager.DownloadBundles(bundle, onProgress, close, true)
    while IsAlive(panel) do
        WaitFrame()
    end
    Zq.EventManager.RemoveListener(MESSAGES, onMessage)

    if not arrived then
        BundleLoadManager.StopDownload()
    end
    print(("Kelmor: %s %s"):format(
        bundle, arrived and "downloaded" or full and "not downloaded: the storage is full" or "not downloaded"))
    return arrived, full
end

return DownloadPanel
