public partial class UserDataManager
{
    [LuaVisible]
    public string? gameCenterId;

    /// <summary>The player's login information, filled by the scripts.</summary>
    [LuaVisible]
    public Dictionary<string, object?>? UserInfoData = [];

    [LuaVisible]
    public Dictionary<string, object?>? GetUserLoginInfo() => UserInfoData;

    /// <summary>The id of the login, or else the stored one.</summary>
    [LuaVisible]
    public string? GetUserId() => UserInfoData?.GetValueOrDefault("userId")?.ToString() is { Length: > 0 } id
        ? id
        : GetString("Quillmere_UserId");

    [LuaVisible]
    public string? GetGameCenterId() => gameCenterId;

    [LuaVisible]
    public void SetGameCenterId(string? gcId) => gameCenterId = gcId;
}
