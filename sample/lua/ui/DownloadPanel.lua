-- Fetches an on-demand bundle behind a progress bar. Closing the panel gives up.
local Objects = require "lib.Objects"
local Panel = require "ui.Panel"
local Texts = require "ui.Texts"

local MESSAGES = "OnBundleMsg"
local KB, MB = 1024, 1024 * 1024

local DownloadPanel = {}

local function size(bytes)
    if bytes >= MB then
        return ("%.1f MB"):format(bytes / MB)
    end
    return ("%d KB"):format(math.ceil(bytes / KB))
end

local function showProgress(panel, had, total)
    Objects.Below(panel, "Fill"):Get(Engine.Image).Fill = had / math.max(total, 1)
    Objects.SetText(panel, "Sizes", LuaLocalizationManager.Get(Texts.Arrived, size(had), size(total)))
end

local function askAboutMobileData(panel, answer)
    local question, bar = Objects.Below(panel, "Question"), Objects.Below(panel, "Bar")
    local sizes = Objects.Below(panel, "Sizes")
    local agreed = Objects.Below(panel, "Agree"):Get(Engine.Button).Clicked
    local function agree()
        agreed:Remove(agree)
        question.Active, bar.Active, sizes.Active = false, true, true
        answer(true)
    end
    question.Active, bar.Active, sizes.Active = true, false, false
    agreed:Add(agree)
end

-- Waits until the bundle is on the device, and says whether it got there and, when it did not, whether that was
-- for want of storage.
function DownloadPanel.Fetch(bundle)
    if BundleLoadManager.GetBundleLacks(bundle).Count == 0 then
        return true
    end

    local panel = Panel.Open("DownloadPanel")
    Objects.SetText(panel, "Sizes", "")
    local arrived, full = false, false

    local function close()
        Panel.Close(panel)
    end

    local function onProgress(code, had, total)
        if code == BundleCode.Downloading and IsAlive(panel) then
            showProgress(panel, tonumber(had), tonumber(total))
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
