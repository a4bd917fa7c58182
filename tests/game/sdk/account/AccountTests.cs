/*
 * Follows account calls from a script or from C# through OstrelSDKManager and OstrelUtils to the
 * account store, and their answers back to the script. The constructor replaces the script
 * functions that receive answers with ones that write to Notes, so a test acts through Run, LogIn
 * or Bridge, steps some frames and compares the notes. The frames matter, because many answers
 * reach the script only in a later one. To play a restart, a test puts a new LocalAccounts into
 * Native.Accounts, which finds the same file in the data folder.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Kelmor.Game;
using Kelmor.Services;
using Ostrel;

namespace Kelmor.Tests.GameTests;

public class AccountTests : SdkTest
{
    public AccountTests()
    {
        new SceneObject().Add<OstrelSDKManager>();
        // LoginDataRecv is written out instead of spied, so that its note holds only the user id
        // and the decoded answer stays in the global who, from which the token is read later. The
        // table has to be assigned before Spy runs, or the assignment would throw away the spies
        // put into it.
        Run("""
            accounts, box = Ostrel.OstrelSDKManager.Instance, MessageCenterManager.Instance
            OstrelSDKManager = { LoginDataRecv = function(code, data, message, saved)
                who = code == 0 and require("cjson").decode(data) or nil
                Note(code, who and who.userId, message, saved)
            end }
            Spy("OstrelSDKManager", "GameDataRecv", "ConflictDataRecv", "EventGetDeleteUserDataStatusAct",
                "OnSocialAccountIdGet", "LoginTimeOut")
            Spy("MessageCenterManager", "GetMessageBoxHandler", "GetMessageRewardHandler", "SetMessageStatusHandler")
            """);
    }

    private static OstrelUtils Bridge => OstrelUtils.GetInstance();

    [Fact]
    public void A_saved_game_comes_back_to_its_own_device_after_a_restart()
    {
        // The quote, the SQL and the umlaut must come back unchanged, so a saved game may never be
        // read as part of a statement.
        const string Saved = """{"coins":"5'; DROP TABLE entries; --ü"}""";
        LogIn("phone");
        // Lua long brackets take the text as it is, without escapes. Numbers come back from Lua as
        // doubles, hence 0.0.
        Assert.Equal(0.0, Eval($"OstrelUtils.GetInstance():DoStoreOperation([[{Saved}]]).code"));
        Assert.Equal(0, Services.Accounts.BuffersLent);

        using var restarted = new LocalAccounts();
        Native.Accounts = restarted;
        LogIn("tablet");
        LogIn("phone");
        // An empty device name is refused: code 4, no user and no saved game.
        LogIn("");

        Assert.Equal(
            [
                "0, 1, Login Successful!, ", "0, 2, Login Successful!, ", $"0, 1, Login Successful!, {Saved}",
                "4, nil, Login Failed!, nil",
            ],
            Notes);
        Assert.Equal(0, restarted.BuffersLent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_account_file_is_set_aside_and_told_so_that_the_new_game_saves(bool damagedWithin)
    {
        string file = $"{Player.DataFolder}/accounts.db";
        if (!damagedWithin)
        {
            File.WriteAllText(file, "This is no database.");
        }
        else
        {
            LogIn("phone");
            Bridge.DoStoreOperation("old");
            // The store is closed first, so that the file can be overwritten with nothing still
            // holding it open.
            Services.Accounts.Dispose();

            // The header stays, and the pages after it do not hold together.
            using (var spoilt = File.OpenWrite(file))
            {
                spoilt.Position = 100;
                spoilt.Write([.. Enumerable.Repeat((byte)0xee, 4000)]);
            }

            // The login used for the setup left a note. Without it both cases can expect the same
            // list.
            Run("table.remove(Notes(), 1)");
        }

        // Read before a store opens the file, to prove at the end that the set-aside copy still
        // holds each byte.
        byte[] damaged = File.ReadAllBytes(file);
        using var relaunched = new LocalAccounts();
        Native.Accounts = relaunched;
        LogIn("phone");
        Assert.Equal(0, Bridge.DoStoreOperation("new").code);
        // A third store shows that the replacement file really keeps what was saved, and not just
        // the memory of the second store.
        using var next = new LocalAccounts();
        Native.Accounts = next;
        LogIn("phone");

        // The script hears of the loss before the login is answered. The player then starts as
        // user 1 with an empty game, and the next launch brings back the new one.
        Assert.Equal(
            [
                $"OstrelSDKManager.GameDataRecv({AccountCode.StorageFailed:D}, , The saved game could not be read and "
                    + "has been set aside as accounts.db.damaged-1., nil)",
                "0, 1, Login Successful!, ", "0, 1, Login Successful!, new",
            ],
            Notes);
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
        Assert.Contains("set aside", Assert.Single(Errors));
    }

    [Fact]
    public void An_account_file_linked_outside_fails_the_login_and_is_left_as_it_is()
    {
        // An empty file outside would become a database, were the link followed.
        string outside = $"{Sandbox}/outside.db";
        File.WriteAllText(outside, "");
        File.CreateSymbolicLink($"{Player.DataFolder}/accounts.db", outside);

        LogIn("phone");

        // A single note: a link is not treated as damage, so no report of a set-aside file comes
        // before the failure.
        Assert.Equal([$"{AccountCode.StorageFailed:D}, nil, Login Failed!, nil"], Notes);
        Assert.Equal("", File.ReadAllText(outside));
    }

    [Fact]
    public void A_damaged_account_file_is_set_aside_past_a_folder_at_the_first_damaged_name()
    {
        string store = $"{Player.DataFolder}/accounts.db";
        File.WriteAllText(store, "This is no database.");
        // Makes a folder with the name the damaged file would get first. A check for files alone
        // would take that name to be free, so the folder has to count and the number goes up to 2.
        TestFiles.Put($"{store}.damaged-1/mine", "mine");

        LogIn("phone");

        Assert.Equal("0, 1, Login Successful!, ", Notes[^1]);
        Assert.Equal("This is no database.", File.ReadAllText($"{store}.damaged-2"));
        Assert.Equal("mine", File.ReadAllText($"{store}.damaged-1/mine"));
    }

    [Fact]
    public void The_bridge_polls_without_allocating_and_a_script_can_still_save_while_the_app_quits()
    {
        LogIn("phone");
        Assert.Equal(0, BytesAllocatedBySteadyFrames());

        // The script's Unload runs during the shutdown, after the bridge's scene object has been
        // destroyed, so saving must not depend on that object.
        Run("Network = { Unload = function() OstrelUtils.GetInstance():DoStoreOperation('late') end }");
        Bridge.SceneObject.DestroyNow();
        FrameLoop.Shutdown();

        Assert.Empty(Errors);
        Assert.Equal("late", Bridge.LoadGameData().data);
    }

    [Fact]
    public void A_second_manager_or_message_box_goes_and_leaves_the_first()
    {
        var first = (OstrelSDKManager.Instance, MessageCenterManager.Instance);
        Component[] seconds =
            [new SceneObject().Add<OstrelSDKManager>(), new SceneObject().Add<MessageCenterManager>()];
        Frames();
        // A second manager that was still listening would add a second note for this one event.
        GameCenterHelper.Instance.OnAuthenticateSuccess("p1");

        Assert.All(seconds, second => Assert.True(second.IsDestroyed));
        Assert.Equal(first, (OstrelSDKManager.Instance, MessageCenterManager.Instance));
        Assert.Equal(["OstrelSDKManager.OnSocialAccountIdGet(p1)"], Notes);
    }

    [Fact]
    public void The_token_is_escaped_for_the_scripts_and_never_logged()
    {
        var answers = new List<GameDataResponse>();
        OstrelUtils.loginDataAct += answers.Add;
        LogIn("phone");
        string token = Eval<string>("who.token")!;

        Assert.DoesNotContain(Logged, line => line.Contains(token));
        // Printing an answer must not show the token either, since an answer can end up in a log
        // line.
        Assert.DoesNotContain(token, $"{Assert.Single(answers)}");
        // A quote, a backslash and a line break would each spoil the JSON if they were pasted in
        // without escapes.
        Assert.Equal("\"\\\n", (string?)JsonNode.Parse(OstrelUtils.CombineJsonMethod(null, "s", "\"\\\n"))!["token"]);
    }

    [Fact]
    public void Binding_a_taken_login_is_a_conflict_until_the_device_joins_that_account()
    {
        Run("accounts:bindAccountDirect(0, 1, 'phone', 0, true, 0, '', 'social', 1)");
        Bridge.DoStoreOperation("first");
        // The login social already belongs to the phone's account, so the tablet cannot take it.
        // The conflict is told a few frames later, which is why one note is all there is after the
        // first frame.
        Run("accounts:bindAccountDirect(0, 1, 'tablet', 0, true, 0, '', 'social', 1)");
        Frames();
        Assert.Single(Notes);
        Frames(3);
        Assert.Equal("OstrelSDKManager.ConflictDataRecv(2)", Notes[^1]);

        Assert.True(Bridge.BindDataByMulti("social", 1));
        Frames();
        LogIn("tablet");
        // Joining answers like a login, with the phone's saved game. The later login gives the
        // same user 1, so the tablet now belongs to that account for good.
        Assert.Equal(["0, 1, Login Successful!, first", "0, 1, Login Successful!, first"], Notes[^2..]);
    }

    [Fact]
    public void Account_queries_count_login_types_from_one()
    {
        var answers = new List<(int, string?)>();
        // The four events feed one list, so the order of the answers is checked along with their
        // content.
        OstrelUtils.EventLastAccountAct += Keep;
        OstrelUtils.EventGetGamecenterDataAct += Keep;
        OstrelUtils.EventRemoveAccountAct += Keep;
        OstrelUtils.EventGetDeviceAndSocialCoreDataAct += Keep;
        LogIn("phone");
        Bridge.DoStoreOperation("game");
        // Binding counts login types from zero and the queries below count from one, so type 1
        // here is type 2 there.
        Bridge.BindData("social", 1);

        // Nobody has logged in as other, so its user id comes back as 0.
        Bridge.GetLastAccount("other", 0, 1, 0, "social", 1, 2, 0, 0);
        Bridge.GetGamecenterData(1, "social", 0, 2);
        Bridge.RemoveAccount("social", 1, 2, 0);
        // Asked after the account was removed, so the answer is NotFound.
        Bridge.GetDeviceAndSocialCoreData("social", 0, 2);
        Frames(5);

        Assert.Equal(
            [(0, """{"deviceUserId":0,"socialUserId":1}"""), (0, "game"), (0, ""), ((int)AccountCode.NotFound, "")],
            answers);

        void Keep(GameDataResponse answer) => answers.Add((answer.code, answer.data));
    }

    [Fact]
    public void The_offline_store_keeps_values_and_lists_until_the_user_data_is_deleted()
    {
        Assert.Equal((int)AccountCode.NotLoggedIn, Bridge.LoadGameData().code);
        LogIn("phone");
        Bridge.DoOfflineOperationByKey("level", "3");
        Bridge.DoOfflineOperationByList("hats", "red", isAdd: true);
        Bridge.DoOfflineOperationByList("hats", "blue", isAdd: true);
        Assert.Equal("""["blue"]""", Bridge.DoOfflineOperationByList("hats", "red", isAdd: false).data);
        // A null value reads the key instead of writing it.
        Assert.Equal("3", Bridge.DoOfflineOperationByKey("level", null).data);

        Run("accounts:DeleteUserData()");
        Frames();
        Assert.StartsWith("OstrelSDKManager.EventGetDeleteUserDataStatusAct(0,", Notes[^1]);
        // The new login starts with an empty store: the key gives an empty text and not an error.
        LogIn("phone");
        Assert.Equal("", Bridge.DoOfflineOperationByKey("level", null).data);
    }

    [Fact]
    public void The_welcome_reward_is_claimed_once_and_only_by_its_owner()
    {
        LogIn("phone");
        // Three claims are made and only one pays: the notes show one reward of 50 coins and one
        // refusal with code 3. The empty list of ids brings no status answer, while 1 and 12 are
        // told together in one.
        Run("""
            box:Init() box:Init()
            box:Request("abc", 0, 0, 0) box:GetMessageReward(1)
            box:Request("2", 0, 0, 0)
            box:Request("1", 0, 0, 0) box:Request("1", 0, 0, 0)
            box:GetMessageReward(1) box:GetMessageReward(1)
            box:SetRemoteMessageState({}, 1) box:SetRemoteMessageState({ 1, 12 }, 1)
            """);
        Frames(10);

        Assert.Collection(
            Notes[1..].Select(note => note["MessageCenterManager.".Length..]),
            note => Assert.StartsWith("GetMessageBoxHandler(1,", note),
            note => Assert.Contains("Welcome", note),
            note => Assert.StartsWith("""GetMessageRewardHandler(0, {"id":1,"coins":50}""", note),
            note => Assert.StartsWith("GetMessageRewardHandler(3,", note),
            note => Assert.StartsWith("SetMessageStatusHandler(0, 1,12,", note));
    }

    [Fact]
    public void An_event_that_is_not_json_is_dropped_with_its_buffer_handed_back()
    {
        Native.Accounts = DispatchProxy.Create<IAccountLibrary, Babbler>();
        _ = Bridge;
        // One event is taken in each frame. The three frames match the three events in the queue,
        // as a fourth poll would find it empty and throw.
        Frames(3);

        Assert.Contains("Json", Assert.Single(Errors));
        Assert.Contains("http return k resp r", Logged);
        // The buffer of the unreadable event and that of the unknown event 99 are handed back too.
        Assert.Equal(3, ((Babbler)Native.Accounts).Freed);
    }

    [Fact]
    public void News_of_the_player_cancels_a_scheduled_time_out()
    {
        _ = GameCenterHelper.Instance;
        Run("accounts:CallAfter('LoginTimeOut', 1)");
        Messages.Post("GameCenterHelper", "OnAuthenticateError", "4");
        Seconds(2);
        Run("accounts:CallAfter('LoginTimeOut', 1)");
        // The same timer now runs out, as no news came. This shows that the first one was really
        // cancelled and not just slow.
        Seconds(2);

        Assert.Equal(["OstrelSDKManager.OnSocialAccountIdGet()", "OstrelSDKManager.LoginTimeOut()"], Notes);
    }

    private static void LogIn(string device)
    {
        // The answer takes a moment to travel back to the script, so callers can read its note as
        // soon as this returns.
        Run($"accounts:Init(0, 1, '{device}', 0, 0, '')");
        Frames(2);
    }

    /// <summary>
    /// DispatchProxy derives a class from this one at run time, so it must stay unsealed and keep a
    /// constructor without parameters.
    /// </summary>
    public class Babbler : DispatchProxy
    {
        private readonly Queue<string> events =
            new(["not json", """{"eventId":1,"key":"k","resp":"r"}""", """{"eventId":99}"""]);

        public int Freed { get; private set; }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // A call with one pointer as its only argument hands a buffer back. Every other call
            // is answered with the next event, in memory that the matching Free below can release.
            if (args is not [nint buffer])
                return Marshal.StringToCoTaskMemUTF8(events.Dequeue());

            Marshal.FreeCoTaskMem(buffer);
            return Freed++;
        }
    }
}
