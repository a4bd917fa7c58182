/// <summary>The version numbers of one hot update.</summary>
public record struct HotUpdeteVersion(int currenthotUpdateVersion, int currentVersion, int currentGameResVersion);
