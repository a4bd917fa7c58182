/// <summary>One message to the game server. The scripts fill, send and pool these records.</summary>
public class NetMessageData
{
    [LuaVisible] public Action<string>? succesHandler;
    [LuaVisible] public Action<string>? errorHandler;
    [LuaVisible] public string? content = "";
    [LuaVisible] public string? operation = "";

    /// <summary>With <see cref="responseCode"/>, the last failure that went to an error handler.</summary>
    [LuaVisible] public string? error = "";

    [LuaVisible] public long responseCode = -1;
    [LuaVisible] public bool isErrorAutoRelease = true;
    [LuaVisible] public bool isShowLoading = true;
    [LuaVisible] public bool isAutoHideLoading = true;
    [LuaVisible] public bool isCommonFailedAlert = true;
    [LuaVisible] public bool isTest;
    [LuaVisible] public string? uuid = "";
    [LuaVisible] public int svrversion;

    [LuaVisible]
    public NetMessageData()
    {
    }

    [LuaVisible]
    public virtual void Init()
    {
    }

    /// <summary>Readies the record for its next use. The last failure and the server version stay.</summary>
    [LuaVisible]
    public virtual void Release()
    {
        succesHandler = errorHandler = null;
        content = operation = uuid = "";
        isErrorAutoRelease = isShowLoading = isAutoHideLoading = isCommonFailedAlert = true;
        isTest = false;
    }
}
