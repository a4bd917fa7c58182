/*
 * Runs Lua chunks against the updater and the file helpers, and compares what they pass to Note,
 * in order, with an expected list.
 */
namespace Kelmor.Tests.GameTests;

public sealed class UpdateScriptTests : GameTest
{
    [Fact]
    public void A_script_starts_a_run_hears_its_question_and_answers_it()
    {
        new SceneObject().Add<BundleManager>();
        // With no free space the check stops at DiskFull, the question the script listens for.
        ServiceSettings.Device.FreeBytes = 0;
        StartGame();

        Run("""
            local answered
            BundleManager.OnEnter = function() Note("entered") end
            Zq.EventManager.AddListener("OnBundleMsg", function(message)
                Note(message[0] == BundleCode.DiskFull and "disk full" or "something else")
                if not answered then
                    answered = true
                    message[1](true)
                end
            end)
            BundleManager.Instance:OnCheck()
            """);
        Seconds(1);

        // The listener answers only the first question. Answering true brings the same one again,
        // since the disk is still full, hence two.
        Assert.Equal(["entered", "disk full", "disk full"], Notes);
    }

    [Fact]
    public void A_script_writes_lists_and_reads_files()
    {
        StartGame();

        Run($"""
            local files, root = Zq.FileUtils, "{Sandbox}/notes"
            Note(tostring(files.WriteAllText(root .. "/a.txt", "lost").state))
            files.CreateDirectory(root)
            files.WriteAllText(root .. "/a.txt", "kept")
            Note(files.ReadAllText(root .. "/" .. files.GetFolderFiles(root, nil)[1]).data)
            """);

        // The first write fails because the folder is not there yet, so only "kept" is read back.
        Assert.Equal(["false", "kept"], Notes);
    }
}
