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
        if (!Directory.Exists(Util.DataPath + "lua/") || !File.Exists(Util.DataPath + FileList))
        {
            if (Directory.Exists(Util.DataPath))
                Folders.Delete(Util.DataPath);
            Directory.CreateDirectory(Util.DataPath);

            Log.Info(Util.AppContentPath() + FileList);
            Log.Info(Util.DataPath + FileList);
            using var list = new WebRequest(Util.AppContentPath() + FileList);
            yield return list.Send();
            Check(list);
            yield return null;
            yield return Wait.EndOfFrame;

            foreach (var line in list.Text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
            {
                var name = line.Split('|')[0];
                var target = Folders.Resolve(Util.DataPath, name);
                using var file = new WebRequest(Util.AppContentPath() + name);
                Log.Info("正在解包文件:>" + file.Url);
                Log.Info("覆盖文件到路径:>" + target);
                facade.SendMessageCommand(NotiConst.UPDATE_MESSAGE, "正在解包文件:>" + name);

                yield return file.Send();
                Check(file);
                new FileInfo(target).Directory?.Create();
                File.WriteAllBytes(target, file.Bytes);
                yield return null;
                yield return Wait.EndOfFrame;
            }

            // The list marks the folder as complete, so it comes last.
            File.WriteAllBytes(Util.DataPath + FileList, list.Bytes);
            facade.SendMessageCommand(NotiConst.UPDATE_MESSAGE, "解包完成!!!");
            yield return Wait.Seconds(0.1f);
        }

        OnResourceInited();
    }

    private static void Check(WebRequest request)
    {
        if (request.Error is not null)
            throw new IOException($"Cannot extract {request.Url}: {request.Error}");
    }

    private void OnResourceInited() => ResManager?.Initialize(AppConst.AssetDir, () =>
    {
        Log.Info("Initialize OK!!!");
        OnInitialize();
    });
}
