-- The rows of tables/Language_languagetable.csv that scripts use. Scenes and templates name theirs by number.
return {
    TapIsland = 1,
    LookAround = 2,
    WalkToSite = 3,
    TapHammer = 4,
    OpenMail = 5,
    WatchAd = 6,
    WalkToDoor = 7,
    PlaceFurniture = 8,
    AllDone = 9,
    CottageFinished = 10,
    CoinsGifted = 11,
    NotDownloaded = 21,
    IslandName = 22,
    SaveNotOpened = 36,
    SaveKeptAside = 38,
    SaveFailed = 39,
    StorageFull = 40,
    Arrived = 41,
    BuildFirst = 42,
    -- One row for each part of the cottage, in the order of rules/Cottage.lua.
    PartNames = 43,
}
