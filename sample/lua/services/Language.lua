-- The language of the texts. The host starts in the system's, so the player's choice is kept here.
local Signal = require "lib.Signal"

local PREFERENCE = "game.language"

local Language = {
    Changed = Signal.New(),

    -- Those that the language table has a column for, by the host's numbers.
    All = {
        { id = 0, name = "English" },
        { id = 2, name = "简体中文" },
        { id = 10, name = "العربية" },
        { id = 3, name = "繁體中文" },
        { id = 1, name = "Español" },
        { id = 4, name = "日本語" },
        { id = 5, name = "Français" },
        { id = 11, name = "한국어" },
        { id = 6, name = "Deutsch" },
        { id = 9, name = "Русский" },
        { id = 12, name = "Português" },
        { id = 14, name = "Indonesia" },
    },
}

function Language.Current()
    return LuaLocalizationManager.CurrentLanguage()
end

function Language.Restore()
    LuaLocalizationManager.Init()
    LuaLocalizationManager.SetLanguageType(Engine.Preferences.GetInt(PREFERENCE, Language.Current()))
end

function Language.Choose(id)
    LuaLocalizationManager.SetLanguageType(id)
    Engine.Preferences.SetInt(PREFERENCE, id)
    Engine.Preferences.Save()
    Language.Changed:Fire()
    print("Kelmor: language " .. id)
end

return Language
