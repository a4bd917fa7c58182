/*
 * Unpacks the app's content into Util.DataPath as a routine, then initializes the resource
 * manager, whose callback ends in OnInitialize. When unpacking is needed, ExtractAll clears the
 * folder, fetches the list and yields one Extract for each line, so the files are written one
 * after another. A failed fetch throws before the list is saved.
 */
using System.Collections;
using Kelmor.Game;

namespace Morvane;

public partial class LuaGameManager
{
    private const string FileList = "files.txt";

    /// <summary>Copies the framework's files out of the app if need be, then starts the game's scripts again.</summary>
    [LuaVisible]
    public void CheckExtractResource() => StartRoutine(PrepareResources());

    public void Reboot() => CheckExtractResource();

    private IEnumerator PrepareResources()
    {
        // Either one missing starts the unpacking from nothing, so a run that broke off halfway is
        // redone in full at the next call.
        if (!Directory.Exists(Util.DataPath + "lua/") || !File.Exists(Util.DataPath + FileList))
            yield return ExtractAll();
        OnResourceInited();
    }

    private IEnumerator ExtractAll()
    {
        if (Directory.Exists(Util.DataPath))
            Folders.Delete(Util.DataPath);
        Directory.CreateDirectory(SafePath.ToWrite(Util.DataPath));

        using var list = new WebRequest(Util.AppContentPath() + FileList);
        Log.Info(list.Url);
        Log.Info(Util.DataPath + FileList);
        yield return Fetch(list);

        // The name is what stands before the first bar: "lua/a.lua|x" gives "lua/a.lua", and a
        // line without a bar counts whole. Dropping empty entries also absorbs the gap that "\r\n"
        // leaves.
        foreach (var line in list.Text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
            yield return Extract(line.Split('|')[0]);

        // The list marks the folder as complete, so it comes last.
        File.WriteAllBytes(SafePath.ToWrite(Util.DataPath + FileList), list.Bytes);
        facade.SendMessageCommand(NotiConst.UPDATE_MESSAGE, "解包完成!!!");
        yield return Wait.Seconds(0.1f);
    }

    private IEnumerator Extract(string name)
    {
        var target = new FileInfo(SafePath.ToWrite(Folders.Resolve(Util.DataPath, name)));
        using var source = new WebRequest(Util.AppContentPath() + name);
        Log.Info("正在解包文件:>" + source.Url);
        Log.Info("覆盖文件到路径:>" + target.FullName);
        facade.SendMessageCommand(NotiConst.UPDATE_MESSAGE, "正在解包文件:>" + name);

        yield return Fetch(source);
        // A listed name may contain folders, and WriteAllBytes does not create them.
        target.Directory?.Create();
        File.WriteAllBytes(target.FullName, source.Bytes);
    }

    private static IEnumerator Fetch(WebRequest request)
    {
        yield return request.Send();
        // Thrown before the caller reads the bytes, so a failed answer is not written out as a
        // file.
        if (request.Error is not null)
            throw new IOException($"Cannot extract {request.Url}: {request.Error}");

        yield return null;
        yield return Wait.EndOfFrame;
    }

    /// <summary>
    /// With no resource manager the callback is not passed on, and the scripts do not start.
    /// </summary>
    private void OnResourceInited() => ResManager?.Initialize(AppConst.AssetDir, () =>
    {
        Log.Info("Initialize OK!!!");
        OnInitialize();
    });
}
